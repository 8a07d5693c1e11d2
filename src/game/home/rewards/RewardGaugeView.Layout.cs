/*
 * Builds the gauge's picture: the prize in its rays at the top, the progress bar below it, and a
 * strip of small prize cells along the bottom. The constructor places the widgets and connects the
 * scrolling strip to its cell count and update callback. Cell is the factory that the strip gets
 * for its cells.
 */
namespace Halvenmoor;

partial class RewardGaugeView
{
    const float CellSize = 104;

    readonly Widget rewardLightRT = new("rewardLight");
    /// <summary>
    /// Box and bag lie on the same spot under rewardLightRT, so they overlap if both are active,
    /// and moving that parent moves both with the rays.
    /// </summary>
    readonly Image rewardDollGo = Look.Icon("box", 190).Named("rewardDoll");
    readonly Image rewardDollItemGo = Look.Icon("bag", 190).Named("rewardDollItem");

    /// <summary>The bar hangs below its group's centre, which is where an earned prize comes to rest.</summary>
    readonly Widget rewardValueTrans = new("rewardValue");
    /// <summary>
    /// Sits at -140 in a group placed at 96, which puts the bar 44 below the view's centre.
    /// </summary>
    readonly Slider rewardPgSlider = Look.Gauge(Palette.Pink, "rewardPgSlider");
    readonly Label rewardValueT = Look.Reading(36).Named("rewardValueT");
    readonly Widget earnedGo = new("earned");
    readonly Label leftOverT = Look.Text(28, Palette.Ink).Named("leftOverT");
    readonly ScrollItemViewHorizontal rewardPgScrollView = new(Cell);

    public RewardGaugeView()
        : base("rewardGauge")
    {
        this.Sized(Look.ContentWidth, 480)
            .With(
                new Widget("prize")
                    .At(0, 122)
                    .With(rewardLightRT.With(Look.Rays(300), rewardDollGo, rewardDollItemGo, Look.Sparkles(250, 200))),
                rewardValueTrans
                    .At(0, 96)
                    .With(
                        rewardPgSlider.Sized(450, 52).At(22, -140).With(rewardValueT.At(0, 2)),
                        Look.Icon("reward", 88).At(-212, -138)
                    ),
                Look.Well(Palette.Purple).Sized(Look.ContentWidth, 130).At(Anchor.Bottom, 0, 65),
                rewardPgScrollView.View("strip").Sized(Look.ContentWidth, CellSize + 10).At(Anchor.Bottom, 0, 63),
                earnedGo.With(leftOverT.UpTo(Look.ContentWidth, 40).At(0, -84), Look.Confetti().At(0, 40))
            )
            .With(new SilentWhenHidden(this));
        rewardPgScrollView.Init(PooledCells);
        rewardPgScrollView.onItemUpdate = OnRewardViewItemUpdate;
    }

    /// <summary>
    /// Static because a field initializer passes it to the strip, where instance methods cannot be
    /// used. Each cell carries box, bag and check together, so one cell can show either prize,
    /// taken or not.
    /// </summary>
    static Widget Cell() =>
        new Widget("cell")
            .Sized(CellSize)
            .With(
                Look.Tile(Palette.Purple).Fill(5),
                Look.Frame().Fill(2),
                Look.Icon("box", 74).Named("doll").At(0, 2),
                Look.Icon("bag", 70).Named("dollItem").At(0, 2),
                Look.Icon("check", 48).Named("getGo").At(26, -26)
            );
}
