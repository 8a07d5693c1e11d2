namespace Halvenmoor;

/// <summary>Shows the score of the visit to a puzzle, with a star that jumps at each point.</summary>
public sealed class ScorePill : Component
{
    readonly Label scoreT = Look.Amount();
    readonly Image star = Look.Icon("star", 68);
    int? shown;

    public static Widget Layout()
    {
        var pill = new ScorePill();
        return Look.Pill(Palette.Gold)
            .Named("score")
            .Sized(126, 54)
            .With(pill.scoreT.Boxed(80, 46).At(14, 0), pill.star.At(Anchor.Left, 0, 2))
            .With(pill);
    }

    protected override void OnUpdate()
    {
        var score = PuzzleProcedure.Current?.TotalScore ?? 0;
        if (score == shown)
            return;
        if (score > shown)
        {
            star.StopTweens(complete: true);
            star.PunchScale(0.5f, 0.35f);
        }
        (shown, scoreT.Text) = (score, Numbers.Text(score));
    }
}
