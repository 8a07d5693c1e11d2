namespace Halvenmoor.Content;

/// <summary>A chord symbol such as "F", "Gm7" or "C/E". Its pitches are semitones above C, in any octave.</summary>
public sealed record Chord(int Root, int Bass, int[] Intervals)
{
    public static Chord Parse(string symbol)
    {
        var halves = symbol.Split('/');
        int nameLength = symbol is [_, '#' or 'b', ..] ? 2 : 1;
        int root = Pitch.Semitone(symbol[..nameLength]);
        int[] intervals = halves[0][nameLength..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "sus4" => [0, 5, 7],
            "m6" => [0, 3, 7, 9],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "7sus4" => [0, 5, 7, 10],
            _ => throw new FormatException($"'{symbol}' is not a chord."),
        };
        return new(root, halves is [_, var bass] ? Pitch.Semitone(bass) : root, intervals);
    }

    public bool Contains(int key) => Intervals.Contains(Pitch.Above(0, key - Root));

    /// <summary>
    /// Three notes, rising, within the octave from <paramref name="lowest"/>, so that one chord leads smoothly to the
    /// next. A chord of four notes leaves its root to the bass.
    /// </summary>
    public int[] Voicing(int lowest) => [.. Intervals[^3..].Select(step => Pitch.Above(lowest, Root + step)).Order()];
}
