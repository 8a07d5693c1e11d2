/*
 * Opens pop-ups from a template, dims the canvas behind them and takes both away again. An opener
 * copies the template, puts it on the canvas and calls AddBackground; Close fades the dimming and
 * destroys the pop-up, whose OnDestroy removes the background.
 */
namespace Halvenmoor;

/// <summary>A pop-up on the scene's "Canvas" that dims what lies behind it.</summary>
public class Popup : Component
{
    public Color backgroundColor = new(10 / 255f, 10 / 255f, 10 / 255f, 0.6f);

    Image? m_background;

    public void Open() => AddBackground();

    public void AddBackground()
    {
        m_background?.Destroy();
        m_background = new Image("PopupBackground", Texture.White)
        {
            Color = backgroundColor,
            Alpha = 0,
            Parent = Scenes.Require("Canvas"),
        };
        // Taking the pop-up's own index puts the dimming just beneath it, so the pop-up must
        // already be on the canvas.
        m_background.Fill().Solid().SiblingIndex = Object.SiblingIndex;
        m_background.Fade(1, 0.4f).Eased(Ease.Linear);
    }

    public void Invoke_Close() => After(0.15f, Close);

    public void Close()
    {
        if (Object.Get<Animator>() is { Current: "Open" } animator)
            animator.Play("Close");
        // The opening fade lasts 0.4 seconds and could still be running against this one.
        m_background?.StopTweens();
        m_background?.Fade(0, 0.2f).Eased(Ease.Linear);
        // Half a second leaves room for the 0.2 second fade and the closing clip.
        After(0.5f, Object.Destroy);
    }

    /// <summary>
    /// The background is a child of the canvas, not of the pop-up, so it would otherwise stay
    /// behind.
    /// </summary>
    protected override void OnDestroy() => m_background?.Destroy();
}

/// <summary>A pop-up with up to three stars.</summary>
public sealed class PlayPopup(
    Color enabledColor,
    Color disabledColor,
    Image leftStarImage,
    Image middleStarImage,
    Image rightStarImage
) : Popup
{
    public void SetAchievedStars(int stars)
    {
        // A count out of range leaves the stars as they are; 2 lights the left and middle ones.
        if (stars is < 0 or > 3)
            return;
        foreach (var (index, star) in new[] { leftStarImage, middleStarImage, rightStarImage }.Index())
            star.Color = index < stars ? enabledColor : disabledColor;
    }
}

/// <summary>Opens copies of a <see cref="Popup"/>. Each starts at scale 0, for its own animation to bring in.</summary>
public class PopupOpener(Template popupTemplate) : Component
{
    static readonly PerRun<PopupOpener?> latest = new();

    /// <summary>
    /// The opener created last, or null once that one is destroyed, even if an earlier one remains.
    /// </summary>
    public static PopupOpener? instance => latest.Value is { IsDestroyed: false } live ? live : null;

    SceneObject m_canvas => field ??= Scenes.Require("Canvas");

    public virtual Popup OpenPopup()
    {
        var copy = popupTemplate.Copy();
        (copy.Active, copy.Parent, copy.Scale) = (true, m_canvas, 0);
        var popup = copy.Get<Popup>()!;
        popup.AddBackground();
        return popup;
    }

    protected override void OnCreate() => latest.Value = this;
}

public sealed class PlayPopupOpener(Template popupTemplate) : PopupOpener(popupTemplate)
{
    public int starsObtained;

    public override Popup OpenPopup()
    {
        // The template must carry a PlayPopup, or the cast throws. Set starsObtained before
        // opening, as it is read only here.
        var popup = (PlayPopup)base.OpenPopup();
        popup.SetAchievedStars(starsObtained);
        return popup;
    }
}
