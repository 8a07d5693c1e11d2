namespace Halvenmoor;

/// <summary>A <see cref="ShowHidable"/> that brings its own layout, and fades in and out.</summary>
public abstract class WaterSortPanel : ShowHidable
{
    const float FadeSeconds = 0.2f;

    static readonly Clip[] Fades = [Fade(SHOW_HASH, from: 0), Fade(HIDE_HASH, from: 1)];

    /// <summary>Makes the panel's widget, for a canvas.</summary>
    public Widget Build(bool shown = false)
    {
        var root = Layout().Named(GetType().Name).Hidden().With(new Animator(Fades)).With(this);
        if (shown)
            Show(animate: false);
        return root;
    }

    protected abstract Widget Layout();

    protected override void OnEnable()
    {
        base.OnEnable();

        // Shown without animation, it must not keep the last frame of its fade out.
        if (anim?.Current == HIDE_HASH)
            anim.Play(SHOW_HASH, progress: 1);
    }

    static Clip Fade(string name, float from) =>
        new(
            name,
            FadeSeconds,
            (pose, seconds) => ((Widget)pose[""]!).Alpha = float.Lerp(from, 1 - from, seconds / FadeSeconds)
        );
}

/// <summary>A panel that counts towards an interstitial. The puzzle never shows one.</summary>
/// <typeparam name="T">The panel's own class, which gives each class a counter of its own.</typeparam>
public abstract class AdCountingPanel<T> : WaterSortPanel
    where T : AdCountingPanel<T>
{
    static readonly PerRun<int> counter = new();

    public int ad_interval = 3;

    public static int ad_counter => counter.Value;

    public void Show_Interstitial_On_Counter() => counter.Value = ad_counter + 1 >= ad_interval ? 0 : ad_counter + 1;

    public void Show_Interstitial_At_Once() { }
}
