namespace Halvenmoor.Content;

/// <summary>
/// A tune with its chords, written one bar to a line:
/// <code>Gm7 C7 | G5 -  D5 F5 E5 -  .  .</code>
/// The chords before the stroke share the bar equally. After it comes one sign for each quaver: a note, "-" to hold
/// the note before, or "." for a rest.
/// </summary>
public sealed class Sheet
{
    public const string Hold = "-";
    public const string Rest = ".";

    readonly List<string> melody = [];
    readonly List<Chord> chords = [];

    /// <param name="passages">Played one after another, so that an opening can be given different endings.</param>
    public Sheet(params string[] passages)
    {
        foreach (string bar in passages.SelectMany(passage => passage.Split('\n')))
        {
            if (bar.Split('|').Select(Signs).ToArray() is not [[_, ..] symbols, [_, ..] quavers])
                throw new FormatException($"The bar '{bar}' needs chords, a stroke and notes.");
            if (StepsPerBar == 0)
                StepsPerBar = quavers.Length;
            if (quavers.Length != StepsPerBar || StepsPerBar % symbols.Length != 0)
                throw new FormatException($"The bar '{bar}' does not divide into {StepsPerBar} quavers.");

            melody.AddRange(quavers);
            foreach (string symbol in symbols)
                chords.AddRange(Enumerable.Repeat(Chord.Parse(symbol), StepsPerBar / symbols.Length));
        }
    }

    public int StepsPerBar { get; }

    /// <summary>The length in quavers.</summary>
    public int Steps => melody.Count;

    public IEnumerable<(int Key, int Step, int Length)> Melody =>
        Strokes(melody).Select(stroke => (Pitch.Key(stroke.Sign), stroke.Step, stroke.Length));

    public Chord ChordAt(int step) => chords[step];

    /// <summary>Whether a chord symbol is written at this step, as one is at the start of every bar.</summary>
    public bool ChordStartsAt(int step) => step == 0 || !ReferenceEquals(chords[step], chords[step - 1]);

    public static string[] Signs(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The signs that start a sound, each with the number of steps that it is held.</summary>
    public static IEnumerable<(string Sign, int Step, int Length)> Strokes(IReadOnlyList<string> signs) =>
        signs
            .Index()
            .Where(sign => sign.Item is not (Hold or Rest))
            .Select(sign => (sign.Item, sign.Index, 1 + signs.Skip(sign.Index + 1).TakeWhile(s => s == Hold).Count()));
}
