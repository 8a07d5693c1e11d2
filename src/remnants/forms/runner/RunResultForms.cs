/*
 * Shows the coins and reward value of a finished run, on one form for a failed run and another for
 * an endless run with a score. Open packs the values into an array, Layout puts the form's own
 * heading into the shared dialog, and Show reads the values back by index. Only the position ties
 * writer and reader together, so a change of order has to be made on both sides.
 */
namespace Halvenmoor;

/// <summary>What a run has earned. The profile's values from before the run come with it, and are not shown.</summary>
public abstract class RunResultForm : ParkDialog
{
    readonly Label coinT = Look.Amount(),
        rewardValueT = Look.Amount();

    /// <summary>
    /// Coins have to stay first and the reward value second, because ShowEarnings reads them at
    /// first and first + 1, both as int. New values belong at the end.
    /// </summary>
    protected static object[] Earnings(int coins, int rewardValue, long coinsBefore, GaugeReading before) =>
        [
            coins,
            rewardValue,
            coinsBefore,
            before.RewardValue,
            before.RewardValueMax,
            before.RewardTime,
            before.DollUnlockTotalCount,
        ];

    protected Widget Result(Widget heading) =>
        Look.Dialog(
            Look.Title("Park.Result"),
            Close,
            heading,
            Look.Row(Look.Icon("coin"), coinT, new Widget().Sized(30), Look.Icon("reward"), rewardValueT),
            Look.Button("Common.Ok", OnClickOkBtn)
        );

    /// <param name="first">Where the earnings begin in the user data.</param>
    protected void ShowEarnings(int first)
    {
        (coinT.Text, rewardValueT.Text) = (Numbers.Text(Given<int>(first)), Numbers.Text(Given<int>(first + 1)));
        ShowBannerWhileOpen();
    }

    /// <summary>Does nothing: the earnings are not paid here.</summary>
    static void OnClickOkBtn() { }
}

public sealed class ParkourResultFailForm : RunResultForm
{
    public static void Open(int coins, int rewardValue, long coinsBefore, GaugeReading before) =>
        OpenById(UIFormId.ParkourResultFailForm, Earnings(coins, rewardValue, coinsBefore, before));

    protected override SceneObject Layout() => Result(Look.Icon("alert", 140));

    protected override void Show() => ShowEarnings(first: 0);
}

public sealed class ParkourResultEndlessSuccessForm : RunResultForm
{
    readonly Label scoreT = Look.Outlined(76, Palette.Gold.Text).UpTo(360, 110);

    public static void Open(int score, int coins, int rewardValue, long coinsBefore, GaugeReading before) =>
        OpenById(
            UIFormId.ParkourResultEndlessSuccessForm,
            [score, .. Earnings(coins, rewardValue, coinsBefore, before)]
        );

    protected override SceneObject Layout() => Result(Look.Row(Look.Icon("trophy", 140), scoreT));

    protected override void Show()
    {
        scoreT.Text = Numbers.Text(Given<int>(0));
        // The score takes index 0 and moves the earnings along by one, so the coins are at 1 and
        // the reward value at 2.
        ShowEarnings(first: 1);
    }
}
