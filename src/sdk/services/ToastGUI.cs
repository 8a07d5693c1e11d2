namespace Corvel;

/// <summary>The layer's own toast: one line in the middle of the screen, timed in real seconds. A new one replaces the last.</summary>
public sealed class ToastGUI : Service<ToastGUI>
{
    /// <summary>Over every form, and over a publisher's adverts.</summary>
    public const int SortOrder = 3_000_000;

    const float Padding = 44;

    static readonly int[] FontSizeOptions = [118, 102, 96, 80, 64, 48, 32, 24];

    readonly Canvas canvas = new("toast", SortOrder) { Active = false, PassesPointer = true };
    readonly Image background = new("background");
    readonly Label _labelStyle = new Label("text") { Wraps = false }.UpTo(float.MaxValue, float.MaxValue);

    /// <summary>The id of the last toast shown.</summary>
    public int PopUpID { get; private set; }
    public float PlayingTime { get; private set; }
    public float Duration { get; private set; }
    public bool IsPlaying => canvas.Active;
    public Label LabelStyle => _labelStyle;
    public string TxtContent => _labelStyle.Text;
    public Texture? TextureBg => background.Sprite;
    public Rect RectBg => background.Bounds;
    public Rect RectLabel => _labelStyle.Bounds;

    public static float BackgroundWidth(float screenWidth) => Math.Clamp(screenWidth * 0.8f, 600, 1920);

    public int ShowToast(string content, float duration)
    {
        var width = BackgroundWidth(Screen.Width);
        _labelStyle.Text = content;
        foreach (var size in FontSizeOptions)
        {
            _labelStyle.FontSize = size;
            _labelStyle.LayOut();
            if (_labelStyle.Width < width * 0.8f)
                break;
        }
        background.Size = new(width, _labelStyle.Height + Padding);
        (canvas.Active, PlayingTime, Duration) = (true, 0, duration);
        return ++PopUpID;
    }

    protected override void OnMade() => Init();

    /// <summary>Builds the toast, hidden, when it is first asked for.</summary>
    void Init()
    {
        background.Sprite = Host.Current.Assets.Load<Texture>(
            SdkResources.Folder + "CorvelVexaTool/CORVEL_VEXA_TOAST_BACKGROUND.png"
        );
        Object.Named("CORVEL_TOAST_GUI").With(canvas.With(background, _labelStyle));
    }

    protected override void OnUpdate()
    {
        if (IsPlaying && (PlayingTime += Time.RealDelta) > Duration)
            canvas.Active = false;
    }
}
