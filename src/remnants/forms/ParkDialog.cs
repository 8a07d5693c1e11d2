namespace Halvenmoor;

/// <summary>A dialog of the park game: it opens with the sound of a page, and its user data is an array.</summary>
public abstract class ParkDialog : UGuiForm
{
    /// <summary>Opens a dialog that has no row in the UIForm table.</summary>
    protected static void OpenByName(string assetName, params object?[] data) =>
        GameEntry.UI.OpenUIForm(
            AssetUtility.GetUIFormAsset(assetName),
            "Dialog",
            Constant.AssetPriority.UIFormAsset,
            pauseCovered: false,
            data
        );

    protected static void OpenById(UIFormId id, params object?[] data) => GameEntry.UI.OpenUIForm(id, data);

    protected static string Localized(string key) => GameEntry.Localization.GetString(key);

    /// <summary>Null for an item without a row.</summary>
    protected static Texture? ItemIcon(Atlas atlas, int itemId) =>
        Tables.Row<DRItemConfig>(itemId) is { } item ? atlas[item.Icon] : null;

    /// <summary>An element of the user data, or the default when it is absent.</summary>
    protected T? Given<T>(int index) =>
        (UserData as object?[])?.ElementAtOrDefault(index) is { } value ? (T)value : default;

    /// <summary>Fills the widgets for this opening.</summary>
    protected virtual void Show() { }

    protected sealed override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        PlayPageTurn();
        Show();
    }

    protected void OnClickClose()
    {
        PlayClick();
        Close();
    }
}
