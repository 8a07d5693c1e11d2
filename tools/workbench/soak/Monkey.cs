/*
 * Runs the monkey's main loop. Play alternates spells with mishaps and walks home until the time
 * is up, then ends at home and takes its settings and handlers off the player. Seconds grows only
 * through Age, once for each step, so the limits here are in game time and not real time. The
 * choices draw on the one Random passed in, so their order decides what a seed plays. Note counts
 * the moves in the tally and keeps the latest for the report of a failure.
 */
using Halvenmoor.Desktop;

namespace Halvenmoor.Workbench;

/// <summary>
/// Plays at random, by pointer alone, in spells: each has its own frame rate, speed of loading, haste and share of
/// sensible moves, and may end in a mishap or a walk back to the home screen.
/// </summary>
sealed partial class Monkey(Player player, Ledger ledger, Tally tally, Random random)
{
    const int DiaryLength = 25;

    /// <summary>
    /// Repeats are weights: 0.1 is picked half the time, 0.2 a quarter, and the two short ones an
    /// eighth each. Mishap takes the last entry as the longest, so keep it last.
    /// </summary>
    static readonly float[] FrameLengths = [1 / 60f, 1 / 30f, 0.1f, 0.1f, 0.1f, 0.1f, 0.2f, 0.2f];

    readonly Queue<string> diary = new();

    /// <summary>How long it has played, on the game's clock.</summary>
    public double Seconds { get; private set; }

    public string Diary => string.Join('\n', diary);

    public void Play(double seconds)
    {
        player.Stepped += Age;
        player.Step();
        while (Seconds < seconds)
        {
            Spell();
            // After a spell, a mishap comes with a chance of 20%. A walk home has 0.8 × 0.15, or
            // 12%, but only 2.4% during the tutorial.
            if (Chance(0.2))
                Mishap();
            else if (Chance(0.15) && (TutorialMoves.IsOver || Chance(0.2)))
                GoHome();
        }
        GoHome();
        ledger.CloseBooks();
        player.Stepped -= Age;
        // Undoes what the ledger's constructor subscribed, so the player can be stepped further
        // without being checked.
        player.Stepped -= ledger.Check;
        (player.SecondsPerFrame, player.Host.Assets.IsLate) = (Player.FrameSeconds, null);
    }

    void Age()
    {
        Seconds += player.SecondsPerFrame;
        tally.Seconds += player.SecondsPerFrame;
    }

    void Spell()
    {
        player.SecondsPerFrame = Pick(FrameLengths);
        var (sense, longestPause) = (Pick([0.1, 0.6, 0.95]), Pick([0.3f, 1, 2, 3]));
        var lateness = Pick([0, 0, 0.5, 0.9]);
        // Draws at each call and not once a spell, so with a lateness of 0.5 about half the
        // answers are late.
        player.Host.Assets.IsLate = _ => Chance(lateness);
        var language = GameEntry.Localization.Language;
        DesktopPublisher.Instance.VideoReady = Chance(0.8);
        DesktopPublisher.Instance.InterstitialReady = Chance(0.8);
        // The end is fixed at the start: 2 to 59 seconds on, or 2 to 7 during the tutorial.
        for (var end = Seconds + random.Next(2, TutorialMoves.IsOver ? 60 : 8); Seconds < end; )
        {
            if (Chance(sense))
                GetOn();
            else
                Fidget();

            // A video is mostly sat through, or its rewards would never be seen.
            if (DesktopPublisher.Instance.IsShowingCard && Chance(0.6))
                player.Wait(3);
            // The product of two draws favours short pauses: on average a quarter of the longest,
            // so 0.5 seconds where that is 2.
            player.Wait(longestPause * random.NextSingle() * random.NextSingle());
            if (player.Host.IsQuitting)
                Restart("restarts", () => player.Relaunch());
        }
        if (language != GameEntry.Localization.Language)
            Note("languages", $"{GameEntry.Localization.Language}");
    }

    void Mishap()
    {
        switch (random.Next(8))
        {
            case 0:
                Restart("restarts", () => player.Relaunch());
                break;
            case 1:
                Restart("crashes", player.Crash);
                break;
            case 2:
                Note("rests", "");
                // Long frames keep the rest cheap: 30 seconds take 150 steps. The next spell picks
                // a new length.
                player.SecondsPerFrame = FrameLengths[^1];
                player.Wait(random.Next(30, 200));
                break;
            default:
                // The factor runs from -1 to 2, so a third of the jumps go back. With 24 hours,
                // that is from a day back to two days ahead.
                var jump = TimeSpan.FromHours(Pick([0.1, 1, 24, 24 * 400]) * (random.NextDouble() * 3 - 1));
                Note("clock-jumps", $"{jump}");
                player.Clock.Now += jump;
                player.Step();
                break;
        }
    }

    void Restart(string kind, Func<Player> restart)
    {
        Note(kind, "");
        // Must come before the restart, as the ledger takes stock only while the player still has
        // the host that its books were opened for.
        ledger.CloseBooks();
        restart().Step();
    }

    void Note(string kind, string detail)
    {
        tally.Count(kind);
        var lesson =
            player.Procedure is GameProcedure && !TutorialMoves.IsOver ? $", tutorial step {TutorialMoves.Step}:" : "";
        diary.Enqueue($"{Seconds, 10:0.00} {player.Procedure?.GetType().Name}{lesson} {kind} {detail}");
        if (diary.Count > DiaryLength)
            diary.Dequeue();
    }

    bool Chance(double share) => random.NextDouble() < share;

    T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
