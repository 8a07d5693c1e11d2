namespace Halvenmoor.Workbench;

/// <summary>The developers' tools. Each command is given the words after its name, and answers the exit code.</summary>
static class Program
{
    static readonly (string Usage, Func<Arguments, int> Run)[] Commands =
    [
        ("shots DIR [--language NAME] [--only TOUR]", Shots.Run),
        ("sheets DIR [--scene ID] [--wear ITEM,ITEM,...]", Sheets.Run),
        ("bench", Bench.Run),
        ("levels", Levels.Run),
        ("soak [--seed N] [--minutes M] [--seeds COUNT] [--draw]", Soak.Run),
        ("leaks [--changes N]", Leaks.Run),
    ];

    static int Main(string[] words)
    {
        foreach (var (usage, run) in Commands)
            if (words is [var name, .. var rest] && usage.Split(' ')[0] == name)
                return run(new(rest));
        Console.Error.WriteLine(string.Join('\n', Commands.Select(command => $"workbench {command.Usage}")));
        return 2;
    }
}

public sealed class Arguments(string[] words)
{
    /// <summary>The folder named first, which is made if need be.</summary>
    public string Folder =>
        Directory
            .CreateDirectory(
                words is [not ['-', ..] and var folder, ..] ? folder : throw new ArgumentException("Name a folder.")
            )
            .FullName;

    /// <summary>The word after an option such as "--seed".</summary>
    public string? this[string option] => words.SkipWhile(word => word != option).ElementAtOrDefault(1);

    public bool Has(string option) => words.Contains(option);

    public int Number(string option, int absent) => this[option] is { } word ? Numbers.Parse<int>(word) : absent;
}
