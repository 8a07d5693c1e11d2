using System.Collections;

namespace Halvenmoor;

/// <summary>Opens and finds forms by id, through the UIForm table.</summary>
public static class UIExtension
{
    extension(FormComponent ui)
    {
        /// <summary>Answers null when the id has no row, or its one form is already open or loading.</summary>
        public int? OpenUIForm(UIFormId id, object? userData = null) => ui.OpenUIForm((int)id, userData);

        public int? OpenUIForm(int id, object? userData = null)
        {
            if (Tables.Row<DRUIForm>(id) is not { } row)
                return null;
            var path = AssetUtility.GetUIFormAsset(row.AssetName);

            // One that is only fading out gives way, or a scene that is re-entered quickly would never get its screen.
            if (!row.AllowMultiInstance && ui.GetUIForm(path) is UGuiForm { IsClosing: true } fading)
                fading.Close(ignoreFade: true);
            if (!row.AllowMultiInstance && (ui.IsLoadingUIForm(path) || ui.GetUIForm(path) is not null))
                return null;
            return ui.OpenUIForm(
                path,
                row.UIGroupName,
                Constant.AssetPriority.UIFormAsset,
                row.PauseCoveredUIForm,
                userData
            );
        }

        /// <param name="groupName">Empty for any group.</param>
        public UGuiForm? GetUIForm(UIFormId id, string groupName = "") => ui.GetUIForm((int)id, groupName);

        public UGuiForm? GetUIForm(int id, string groupName)
        {
            if (Tables.Row<DRUIForm>(id) is not { } row)
                return null;
            var path = AssetUtility.GetUIFormAsset(row.AssetName);
            return (groupName == "" ? ui.GetUIForm(path) : ui.GetGroup(groupName)?.GetUIForm(path)) as UGuiForm;
        }

        public bool HasUIForm(UIFormId id, string groupName = "") => ui.HasUIForm((int)id, groupName);

        public bool HasUIForm(int id, string groupName = "") => ui.GetUIForm(id, groupName) is not null;

        public void CloseUIForm(UGuiForm form) => ui.CloseUIForm(form.SerialId);

        /// <summary>An unseen sheet that keeps the pointer from everything beneath a group's forms, until it is destroyed.</summary>
        public Widget ShieldBelow(string groupName) =>
            new Canvas("shield", UGuiGroupHelper.DepthFactor * ui.GetGroup(groupName)!.Depth)
            {
                Parent = ui.Root,
                CatchesPointer = true,
            }.Fill();

        /// <summary>Shows the localized text of a key, rising and fading.</summary>
        public void Toast(string key) =>
            ui.OpenUIForm(UIFormId.TipsNotiFloatForm, new object[] { GameEntry.Localization.GetString(key) });
    }

    public static IEnumerator FadeToAlpha(this Widget group, float alpha, float duration) =>
        Approach(() => group.Alpha, value => group.Alpha = value, alpha, duration);

    public static IEnumerator SmoothValue(this Slider slider, float value, float duration) =>
        Approach(() => slider.Value, now => slider.Value = now, value, duration);

    /// <summary>Loads a picture into an image. It is dropped if the image is given another before it arrives.</summary>
    /// <param name="clear">Show nothing until it arrives, as a recycled cell should.</param>
    public static Image Load(this Image image, string path, Action? shown = null, bool clear = false)
    {
        if (clear && image.Source != path)
            image.Sprite = null;
        var show = image.Expect(() =>
        {
            image.Source = path;
            shown?.Invoke();
        });
        GameEntry.Resource.LoadAsset<Texture>(path, Constant.AssetPriority.TextureAsset, show);
        return image;
    }

    static IEnumerator Approach(Func<float> get, Action<float> set, float target, float duration)
    {
        var start = get();
        for (var elapsed = 0f; elapsed < duration; )
        {
            elapsed += Time.Delta;
            set(float.Lerp(start, target, MathF.Min(1, elapsed / duration)));
            yield return Wait.EndOfFrame;
        }
        set(target);
    }
}
