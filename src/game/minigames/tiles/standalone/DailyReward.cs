/*
 * Offers a gift button when the saved date lies before today in UTC, and pays coins for one box.
 * OnCreate builds the screen, OnStart decides whether the button shows, GetReward stores the date
 * and opens the boxes, and GiftSelected pays. The day counts as used once the boxes open, before
 * one is chosen.
 */
using System.Globalization;

namespace Halvenmoor;

/// <summary>The stand-alone puzzle's daily gift: once a day, one of three boxes with a few coins in it.</summary>
public sealed class DailyReward : Component
{
    const string DateKey = "LastPrintDate";

    readonly Label _CoinsText = Look.Heading();
    Widget _CoinsUI = null!;
    Widget _DailyGift = null!;
    Button DailyGiftButton = null!;
    Button[] _Gifts = [];
    DateTime lastPrintDate;

    static SaveStore Preferences => Host.Current.Preferences;

    public void GetReward()
    {
        (DailyGiftButton.Active, _DailyGift.Active, lastPrintDate) = (false, true, Time.UtcNow);
        // The "s" format is sortable, year first, so the invariant parse in OnStart does not
        // depend on the region.
        Preferences.Save(DateKey, Numbers.Text(lastPrintDate, "s"));
    }

    /// <param name="gift">1, 2 or 3.</param>
    public void GiftSelected(int gift)
    {
        // The chosen box stays on screen for a moment, and must not pay again.
        if (_CoinsUI.Active)
            return;
        var coins = Dice.Range(5, 20);
        _CoinsText.Text = $"{coins}";
        CoinCollectionHandler.Coins += coins;
        // The gift counts from 1 and the array from 0: gift 2 is _Gifts[1].
        for (var i = 0; i < _Gifts.Length; i++)
            _Gifts[i].Active = i == gift - 1;
        _Gifts[gift - 1].MoveLocal(new(-4.5f, -288, 0), 0.5f);
        _CoinsUI.Active = true;
        _CoinsUI.ScaleTo(1.6f, 0.2f).Then(() => After(1.5f, () => _DailyGift.Hidden()));
    }

    protected override void OnCreate()
    {
        // (gift - 2) * 210 puts the boxes at -210, 0 and 210.
        _Gifts =
        [
            .. Enumerable
                .Range(1, 3)
                .Select(gift =>
                    Look.Tappable($"gift{gift}", () => GiftSelected(gift), Look.Icon("gift", 180))
                        .At((gift - 2) * 210, 0)
                ),
        ];
        _CoinsUI = Look.Row(Look.Icon("coin"), _CoinsText).Hidden();
        Object.With(
            DailyGiftButton = Look.Tappable("dailyGift", GetReward, Look.Icon("gift", 120)),
            _DailyGift = Look.Dim()
                .Hidden()
                .With([Look.Ribbon(Look.Title("Jorra.PickGift")).At(0, 260), .. _Gifts, _CoinsUI])
        );
    }

    protected override void OnStart()
    {
        var today = Time.UtcNow.Date;
        // A date that cannot be parsed is treated as yesterday, so the gift is offered.
        if (!DateTime.TryParse(Preferences.Load(DateKey, ""), CultureInfo.InvariantCulture, out lastPrintDate))
            lastPrintDate = today.AddDays(-1);
        // Calendar days are compared, not hours: a gift taken at 23:50 can be followed by another
        // at 00:10.
        DailyGiftButton.Active = today > lastPrintDate.Date;
        if (!DailyGiftButton.Active)
            return;
        Log.Info("Hello, World!");
        lastPrintDate = today;
    }
}
