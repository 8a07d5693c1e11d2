/*
 * Builds the result dialog and keeps the widgets that OnOpen fills or switches on each opening.
 * The cheer and the consolation star share one holder, and OnOpen activates one of them by whether
 * the game was lost. The two buttons lead to the click handlers in the class's other part, which
 * decide whether OnClose pays once or double.
 */
namespace Halvenmoor;

partial class ResultSuccessForm
{
    readonly Label titleT = Look.Title().Named("titleT");
    readonly Widget cheer = new Widget("cheer").Sized(Look.ContentWidth, 220);
    readonly Widget consolation = Look.Icon("star", 150).Named("consolation").Turned(0, 0, -8);
    /// <summary>
    /// Hangs on the dialog and not inside cheer, so hiding cheer does not hide it; OnOpen switches
    /// it separately.
    /// </summary>
    readonly UIParticleSystem confetti = Look.Confetti();
    readonly Label scoreT = Look.Text(46, Palette.Ink).UpTo(Look.ContentWidth, 64).Named("scoreT");
    readonly Label coinT = Look.Amount().Named("coinT");
    readonly Label rewardValueT = Look.Amount().Named("rewardValueT");
    readonly Label coinAdT = Look.ButtonText(Palette.Gold).Named("coinAdT");
    readonly Label rewardValueAdT = Look.ButtonText(Palette.Gold).Named("rewardValueAdT");

    /// <summary>
    /// The sticker takes its number from VideoFactor, the constant that OnClose pays by, so the
    /// promise and the pay change together.
    /// </summary>
    protected override SceneObject Layout() =>
        Look.Dialog(
                titleT,
                new Widget("trophy")
                    .Sized(Look.ContentWidth, 220)
                    .With(
                        cheer.With(
                            Look.Rays(340),
                            Look.Icon("star", 84).At(-160, -26).Turned(0, 0, 16),
                            Look.Icon("star", 84).At(160, -26).Turned(0, 0, -16),
                            Look.Icon("trophy", 200),
                            Look.Sparkles(420, 200)
                        ),
                        consolation
                    ),
                scoreT,
                Look.Row(Prize("coin", coinT), Prize("reward", rewardValueT)),
                Look.VideoButton(OnClickAdBtn, Look.Icon("coin", 52), coinAdT, Look.Icon("reward", 52), rewardValueAdT)
                    .Sized(480, 104)
                    .With(Look.Sticker(Look.Title().Saying($"×{VideoFactor}")).At(Anchor.TopRight, -22, -8)),
                Look.Button("ResultSuccessForm.Collect", OnClickOkBtn).Named("okBtn")
            )
            .With(confetti.At(0, 200));

    /// <summary>
    /// The 76 icon and a label of up to 140 take 216 of the well's 256.
    /// </summary>
    static Widget Prize(string icon, Label amount) =>
        Look.Well().Sized(256, 110).With(Look.Row(Look.Icon(icon, 76), amount.UpTo(140, 56)));
}
