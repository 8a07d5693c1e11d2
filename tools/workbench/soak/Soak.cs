using Halvenmoor.Desktop;

namespace Halvenmoor.Workbench;

/// <summary>Lets a <see cref="Monkey"/> loose on a new profile for each seed, with a <see cref="Ledger"/> watching.</summary>
public static class Soak
{
    const int FramesPerDrawing = 15;

    public static int Run(Arguments arguments)
    {
        using var window = arguments.Has("--draw") ? GameWindow.Offscreen() : null;
        var (minutes, tally, failures) = (arguments.Number("--minutes", 30), new Tally(), 0);
        foreach (var seed in Enumerable.Range(arguments.Number("--seed", 1), arguments.Number("--seeds", 1)))
            try
            {
                using var player = new Player(SetupOf(seed) with { Graphics = window?.Graphics });
                player.Stepped += () =>
                {
                    if (Time.Frame % FramesPerDrawing == 0)
                        player.Host.Draw();
                };
                Play(player, seed, minutes * 60, tally);
            }
            catch (InvalidOperationException fault)
            {
                failures++;
                Console.Error.WriteLine($"{fault.Message}\n");
            }
        Console.WriteLine($"{tally}\nfailures {failures}");
        return failures > 0 ? 1 : 0;
    }

    /// <summary>Ends on the home screen, or throws at the first thing that is wrong. A seed always plays the same game.</summary>
    public static void Play(Player player, int seed, double seconds, Tally tally)
    {
        var monkey = new Monkey(player, new Ledger(player, tally), tally, new(seed));
        try
        {
            monkey.Play(seconds);
        }
        catch (Exception fault)
        {
            player.Errors.Clear();
            var why = fault is InvalidOperationException ? fault.Message : fault.ToString();
            throw new InvalidOperationException(
                $"Seed {seed} failed after {monkey.Seconds / 60:0.0} minutes: {why}\nThe last moves:\n{monkey.Diary}"
            );
        }
    }

    /// <summary>Mostly a newcomer, but now and then a collector who is about to run out of dolls to win.</summary>
    public static Setup SetupOf(int seed)
    {
        var setup = new Setup { Seed = seed };
        var mostDolls = Enumerable
            .Range(1001, 6)
            .SelectMany(scene => Enumerable.Range(1, DollProxy.DollsPerScene), DollProxy.GetDollId)
            .SkipLast(2);
        return seed % 4 == 0 ? setup.PastTutorial().Owning([.. mostDolls]) : setup;
    }
}

/// <summary>What a soak has done and seen.</summary>
public sealed class Tally
{
    readonly SortedDictionary<string, long> counts = [];

    public double Seconds { get; set; }

    /// <summary>The names of the forms and procedures that were reached.</summary>
    public SortedSet<string> Reached { get; } = [];

    /// <summary>The names of all the forms that the game can open.</summary>
    public SortedSet<string> Forms { get; } = [];

    public long this[string what] => counts.GetValueOrDefault(what);

    public void Count(string what) => counts[what] = this[what] + 1;

    public override string ToString() =>
        string.Join(
            '\n',
            [
                $"hours {Seconds / 3600:0.00}",
                .. counts.Select(count => $"{count.Key} {count.Value}"),
                $"reached {string.Join(' ', Reached)}",
                $"not-reached {string.Join(' ', Forms.Except(Reached))}",
            ]
        );
}
