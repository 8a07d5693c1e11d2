/*
 * Shows the sign-in calendar and leaves the rules and rewards to PunchInProxy. The seven leaves
 * are made once, as fields, and Layout places them. OnOpen then redraws them from the proxy's
 * DayCount, or turns the player away if today is signed. The button calls PunchIn, which grants
 * and saves, and closes the form without redrawing.
 */
namespace Halvenmoor;

/// <summary>The seven-day calendar. Its one button signs the player in.</summary>
public sealed class PunchInForm : UGuiForm
{
    const int Days = PunchInProxy.DaysInCycle;

    readonly Day[] days = [.. Enumerable.Range(1, Days).Select(day => new Day(day))];

    /// <summary>
    /// The slices are written for seven leaves: days 1 to 3, days 4 to 6, then day 7 alone. A
    /// change of DaysInCycle needs new slices here.
    /// </summary>
    protected override SceneObject Layout() =>
        Look.Dialog(
            Look.Title("PunchInForm.Title"),
            Look.Body("PunchInForm.Content"),
            Look.Column(12, Look.Row(12, days[..3]), Look.Row(12, days[3..6]), days[6]),
            Look.Button("PunchInForm.Collect", OnClickPunchIn).Named("okBtn")
        );

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        PlayPageTurn();
        var punchInProxy = PunchInProxy.Instance;
        // Checked before the leaves are drawn, because DayCount already points past today's
        // reward. After day 7 it has wrapped to 0, and the calendar would look untouched.
        if (punchInProxy.IsPunchIn)
        {
            GameEntry.UI.Toast("PunchInForm.Tomorrow");
            Close(ignoreFade: true);
            return;
        }
        foreach (var day in days)
            day.Show(punchInProxy.DayCount);
    }

    void OnClickPunchIn()
    {
        PlayClick();
        // A second click on the same day grants nothing, since PunchIn returns false once today is
        // signed.
        PunchInProxy.Instance.PunchIn();
        Close();
    }

    /// <summary>A leaf of the calendar. The last is as wide as the dialog.</summary>
    sealed class Day : Image
    {
        readonly int number;
        readonly Label dateT = Look.Text(26, Palette.Ink).Named("dateT");
        readonly Label dayNumT = Look.Text(30, Palette.Ink).Named("dayNumT");
        readonly Image dayIcon = Look.Slot("dayIcon", 92);
        readonly Image dayHaveGetGo = Look.Icon("check", 56).Named("haveGet");
        readonly UIParticleSystem sparkles = Look.Sparkles(130, 50);

        public Day(int number)
            : base($"day{number}")
        {
            this.number = number;
            if (number < Days)
                this.Sized(172, 196).With(dateT.UpTo(140, 36).At(0, 66), dayIcon.At(0, 6), dayNumT.At(0, -58));
            else
            {
                dateT.FontSize = dayNumT.FontSize = 40;
                this.Sized(Look.ContentWidth, 190)
                    .With(
                        Look.Rays(240),
                        Look.Sparkles(460, 130),
                        dateT.UpTo(150, 72).At(-170, 4),
                        dayIcon.Sized(150).At(0, 4),
                        dayNumT.At(170, 4)
                    );
            }
            this.With(dayHaveGetGo.At(44, -14), sparkles);
        }

        public void Show(int daysTaken)
        {
            var reward = Tables.Require<DRDailyRewardConfig>(number);
            // With two days taken, leaves 1 and 2 are ticked and faded, leaf 3 is next and
            // sparkles, and 4 to 7 are plain.
            var (taken, next) = (number <= daysTaken, number == daysTaken + 1);
            dateT.Text = GameEntry.Localization.GetString("PunchInForm.Day").Fill(number);
            dayNumT.Text = "x{0}".Fill(reward.Reward);
            // A reward type without a case here keeps the sprite that the leaf already has.
            dayIcon.Sprite = reward.Type switch
            {
                PunchInProxy.CoinReward => Look.Sprite("10001"),
                PunchInProxy.DollItemReward => Look.Sprite("10003"),
                PunchInProxy.DollReward => Look.Sprite("10004"),
                _ => dayIcon.Sprite,
            };
            dayIcon.Color = Color.White.Faded(taken ? 0.3f : 1);
            (Sprite, dayHaveGetGo.Active, sparkles.Active) = (Look.Sprite(next ? "bg_4" : "bg_3"), taken, next);
        }
    }
}
