/*
 * Shows one spoken line over a lightly dimmed screen; Layout builds it, Begin fills in the text,
 * and the OK button ends the step through Finish.
 */
namespace Halvenmoor;

/// <summary>Bobbin says something, and waits for OK. Args: text key, mirror.</summary>
public sealed class GuideDialogForm : GuideStepForm
{
    readonly GuideSpeech speech = GuideSpeech.Large();

    protected override SceneObject Layout()
    {
        var dim = Look.Dim();
        dim.Color = dim.Color with { A = 0.2f };
        return dim.With(
            speech.Dock(Anchor.Bottom, 0, Look.BannerHeight - 8),
            Look.Button("Common.Ok", OnClickCompeleteBtn)
                .Named("guideOkBtn")
                .At(Anchor.Bottom, 0, Look.BannerHeight + 82),
            skipGo
        );
    }

    protected override void Begin(GuideArgs args) => speech.Say(args[0], mirror: args.Flag(1));

    void OnClickCompeleteBtn()
    {
        // Asked before Finish, which closes the form; a second press while it closes makes no
        // sound.
        if (!isClosed)
            PlayClick();
        Finish();
    }
}
