/*
 * Stages the end of a won level in steps that a derived panel strings together in its own routine.
 * OnCreate builds the background, the ribbon and the hidden button, and places the derived class's
 * Details in the content. Congratulate hides the board and plays the ribbon before it shows the
 * content, and OfferNext brings the button in. OfferNext has to come after Congratulate, because
 * the button is a child of content.
 */
using System.Collections;

namespace Halvenmoor;

/// <summary>Takes the screen over from a won level: congratulations first, then the rest and a button to go on.</summary>
public abstract class CompletePanel(SceneObject _MainCanvas, SceneObject _BottomSlots) : Component
{
    protected readonly Image _BackgroundImage = new Image("background", TileArt.Sprite("Wallpapers/Picnic")).Solid();
    protected readonly Widget _CongratsUI = Look.Ribbon(Look.Title("Jorra.Cleared")).At(0, 300).Scaled(0);
    protected readonly Widget _WisdomUI = Look.Icon("trophy", 220);
    protected readonly Label _LevelCompleteText = Look.Heading();
    protected readonly Label _NextButtonText = Look.Outlined(54, Palette.Green.Text, "Jorra.Continue");
    protected Button _NextLevelButtonUI = null!;
    protected Widget content = null!;

    /// <summary>What stands between the caption and the button.</summary>
    protected abstract Widget[] Details();

    protected abstract void OnClickNext();

    protected override void OnCreate()
    {
        // Made here and not in a field initializer, which cannot refer to the instance method
        // OnClickNext.
        _NextLevelButtonUI = Look.Button(Palette.Green, OnClickNext, _NextButtonText).Named("next").Sized(420, 146);
        _NextLevelButtonUI.Interactable = false;
        content = new Widget("content")
            .Fill()
            .With(Look.Column([_WisdomUI, _LevelCompleteText, .. Details()]), _NextLevelButtonUI.At(0, -420).Hidden());
        Object.With(_BackgroundImage, _CongratsUI, content);
    }

    protected IEnumerator Congratulate(float settleSeconds)
    {
        // Only content is switched back on below; the canvas and the slots stay hidden.
        _MainCanvas.Active = _BottomSlots.Active = content.Active = false;
        yield return Tween.Sequence(_CongratsUI.ScaleTo(1, 1.5f), _CongratsUI.MoveLocalY(0, settleSeconds));
        (_CongratsUI.Active, content.Active) = (false, true);
        yield return Tween.Sequence(
            _WisdomUI.Scaled(0.5f).ScaleTo(1.3f, 0.2f).Eased(Ease.Linear),
            _WisdomUI.ScaleTo(1, 0.1f)
        );
    }

    /// <summary>
    /// Pulsing or not, the button ends at 0.7 of its size, and it takes presses only once the pulse
    /// is over.
    /// </summary>
    protected IEnumerator OfferNext(bool pulse)
    {
        var next = _NextLevelButtonUI.Scaled(0.7f);
        next.Active = true;
        if (pulse)
            yield return Tween.Sequence(
                next.ScaleTo(1, 0.5f),
                next.ScaleTo(0.7f, 0.2f),
                next.ScaleTo(1, 0.2f),
                next.ScaleTo(0.7f, 0.1f)
            );
        next.Interactable = true;
    }
}
