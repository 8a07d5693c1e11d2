using System.Collections;

namespace Halvenmoor;

/// <summary>
/// The frame of every screen and dialog: its own canvas, the fades, and its place in the drawing order. A form is found by
/// its class name, which is the AssetName of its row in the UIForm table. An override calls its base.
/// </summary>
public abstract partial class UGuiForm : FormLogic
{
    public const int DepthFactor = 100;
    public const float FadeTime = 0.3f;

    static readonly PerRun<FontAsset?> mainFont = new();

    /// <summary>Lies over a form that is fading out, so that none of its buttons can be pressed a second time.</summary>
    readonly Widget shield = new Widget("shield").Fill().Solid().Hidden();

    public Canvas Canvas => (Canvas)Object;
    public int OriginalDepth { get; set; }
    public int Depth => Canvas.SortOrder;

    /// <summary>True during the fade-out.</summary>
    public bool IsClosing => shield.Active;

    /// <summary>False shows the form at once, without its fade-in.</summary>
    protected virtual bool ShowAnima => true;

    /// <summary>True lowers the frame rate while the form is open, which suits a dialog but not a scene's screen.</summary>
    protected virtual bool AddFrameRateSignCount => true;

    /// <summary>The font of <see cref="PlainLabel"/>s.</summary>
    public static void SetMainFont(FontAsset? font) => mainFont.Value = font ?? mainFont.Value;

    public void Close() => Close(ignoreFade: false);

    public void Close(bool ignoreFade, object? userData = null)
    {
        if (!Available)
            return;
        StopAllRoutines();
        if (ignoreFade || !Visible)
            GameEntry.UI.CloseUIForm(SerialId, userData);
        else
            StartRoutine(FadeOutAndClose(userData));
    }

    public static void PlayUISound(int uiSoundId) => GameEntry.Sound.PlayUISound(uiSoundId);

    /// <summary>The sound of a button.</summary>
    public static void PlayClick() => PlayUISound(Constant.UISoundID.ClickBtn_1);

    /// <summary>The sound of a dialog opening.</summary>
    public static void PlayPageTurn() => PlayUISound(Constant.UISoundID.FlippingPages_1);

    /// <summary>Builds the form's widgets, once.</summary>
    protected abstract SceneObject Layout();

    /// <summary>Wraps the answer to something slow, such as a portrait, so that it is dropped once the player has left.</summary>
    protected Action<T> IfStillOpen<T>(Action<T> answer)
    {
        var opening = SerialId;
        return value =>
        {
            if (Available && !IsClosing && SerialId == opening)
                answer(value);
        };
    }

    /// <summary>
    /// Loads an atlas for this opening: the answer is dropped if the form has closed meanwhile. Without a way of its own
    /// to fail, a form whose atlas cannot be loaded has failed to open, and closes. What is built once the atlas has come
    /// is part of the opening, and a form that throws there has failed to open too.
    /// </summary>
    protected void LoadAtlas(string name, Action<Atlas> loaded, Action<string>? failed = null)
    {
        var opening = SerialId;
        GameEntry.Resource.LoadAsset<Atlas>(
            AssetUtility.GetAtlasAsset(name),
            Constant.AssetPriority.AtlasAsset,
            atlas =>
            {
                if (!Available || SerialId != opening)
                    return;
                try
                {
                    loaded(atlas);
                }
                catch (Exception fault) when (Available && SerialId == opening)
                {
                    GameEntry.UI.FailOpening(this, fault.Message, fault.ToString());
                }
            },
            failed
                ?? (
                    message =>
                    {
                        if (Available && SerialId == opening)
                            GameEntry.UI.FailOpening(this, message);
                    }
                )
        );
    }

    protected void FadeIn()
    {
        shield.Active = false;
        StopAllRoutines();
        if (ShowAnima)
            StartRoutine(Canvas.FadeToAlpha(1, FadeTime));
        else
            Canvas.Alpha = 1;
    }

    protected override void OnInit(object? userData)
    {
        OriginalDepth = Canvas.SortOrder;
        Canvas.Fill().With(Layout(), shield);
        foreach (var label in Canvas.Tree().OfType<PlainLabel>())
        {
            label.Font = mainFont.Value;
            label.Text = label.Text == "" ? "" : GameEntry.Localization.GetString(label.Text);
        }
    }

    protected override void OnOpen(object? userData)
    {
        Appear();
        if (AddFrameRateSignCount)
            QualityManager.Instance.AddFrameRateSignCount();
    }

    protected override void OnResume() => Appear();

    // Hiding ends the form's routines, and a fade-out among them would never close it.
    protected override void OnPause()
    {
        if (IsClosing)
            Close(ignoreFade: true);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        if (AddFrameRateSignCount)
            QualityManager.Instance.ReduceFrameRateSignCount();
    }

    protected override void OnDepthChanged(int groupDepth, int depthInGroup)
    {
        var delta = UGuiGroupHelper.DepthFactor * groupDepth + DepthFactor * depthInGroup + OriginalDepth - Depth;
        if (delta != 0)
            foreach (var canvas in Canvas.Tree().OfType<Canvas>())
                canvas.SortOrder += delta;
    }

    void Appear()
    {
        Canvas.Alpha = 0;
        FadeIn();
    }

    IEnumerator FadeOutAndClose(object? userData)
    {
        shield.Active = true;
        yield return Canvas.FadeToAlpha(0, FadeTime);
        GameEntry.UI.CloseUIForm(SerialId, userData);
    }
}
