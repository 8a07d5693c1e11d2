namespace Halvenmoor.Framework;

/// <summary>The pace of the game, and whether it runs straight from the developers' files.</summary>
public partial class BaseComponent : FrameworkComponent
{
    public bool EditorResourceMode { get; init; }
    public Language EditorLanguage { get; init; }

    public float GameSpeed
    {
        get => Time.Scale;
        set => Time.Scale = MathF.Max(0, value);
    }

    public void SetFrameRate(int value) => Host.Current.TargetFrameRate = value;

    public void ResetNormalGameSpeed() => GameSpeed = 1;
}
