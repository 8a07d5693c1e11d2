namespace Halvenmoor.Content;

/// <summary>One member of the band, who reads a <see cref="Sheet"/> and decides what to play from it.</summary>
/// <param name="Pan">From −1 (left) to 1 (right).</param>
public abstract record Musician(Instrument Instrument, float Level, float Pan)
{
    /// <summary>Keys, with where they start and how long they are held, in quavers.</summary>
    public abstract IEnumerable<(int Key, float Step, int Length)> Read(Sheet sheet);
}

/// <summary>Plays the tune, moved by <paramref name="Octave"/> octaves.</summary>
public sealed record Melody(Instrument Instrument, float Level, float Pan = 0, int Octave = 0)
    : Musician(Instrument, Level, Pan)
{
    public override IEnumerable<(int Key, float Step, int Length)> Read(Sheet sheet) =>
        sheet.Melody.Select(note => (note.Key + 12 * Octave, (float)note.Step, note.Length));
}

/// <summary>Follows the tune a third or a sixth below, within the chord, and sits out its passing notes.</summary>
public sealed record SecondVoice(Instrument Instrument, float Level, float Pan = 0) : Musician(Instrument, Level, Pan)
{
    static readonly int[] SweetestFirst = [3, 4, 8, 9, 5, 7];

    public override IEnumerable<(int Key, float Step, int Length)> Read(Sheet sheet) =>
        from note in sheet.Melody
        let chord = sheet.ChordAt(note.Step)
        where chord.Contains(note.Key)
        from key in SweetestFirst.Select(below => note.Key - below).Where(chord.Contains).Take(1)
        select (key, (float)note.Step, note.Length);
}

/// <summary>
/// Repeats a figure over the chords, in the octave from the note <paramref name="Lowest"/>. The figure has a sign for
/// each quaver: "R" the bass note, "F" the fifth, "X" the whole chord, "1" to "6" its notes counted upwards, "o" the
/// lowest note itself (for drums), and holds and rests as in a <see cref="Sheet"/>.
/// </summary>
public sealed record Backing(Instrument Instrument, string Lowest, string Figure, float Level, float Pan = 0)
    : Musician(Instrument, Level, Pan)
{
    /// <summary>Quavers between the notes of a chord: a hand never lands on them all at once.</summary>
    const float Strum = 0.035f;

    public override IEnumerable<(int Key, float Step, int Length)> Read(Sheet sheet) =>
        from stroke in Sheet.Strokes(FittedTo(sheet))
        from key in Keys(stroke.Sign, sheet.ChordAt(stroke.Step)).Index()
        select (key.Item, stroke.Step + key.Index * Strum, stroke.Length);

    /// <summary>The figure over the whole sheet. Each new chord is struck afresh, never on its fifth.</summary>
    string[] FittedTo(Sheet sheet)
    {
        var figure = Sheet.Signs(Figure);
        if (figure.Length % sheet.StepsPerBar != 0)
            throw new FormatException($"The figure '{Figure}' does not fill whole bars.");

        var signs = new string[sheet.Steps];
        string sounding = Sheet.Rest;
        for (int step = 0; step < signs.Length; step++)
        {
            string sign = figure[step % figure.Length];
            if (sign != Sheet.Hold)
                sounding = sign;
            if (sheet.ChordStartsAt(step))
                sign = sounding == "F" ? "R" : sounding;
            signs[step] = sign;
        }
        return signs;
    }

    int[] Keys(string sign, Chord chord)
    {
        int lowest = Pitch.Key(Lowest);
        return sign switch
        {
            "o" => [lowest],
            "R" => [Pitch.Above(lowest, chord.Bass)],
            "F" => [Pitch.Above(lowest, chord.Root + 7)],
            "X" => chord.Voicing(lowest),
            [>= '1' and <= '6' and var digit] => [chord.Voicing(lowest)[(digit - '1') % 3] + (digit - '1') / 3 * 12],
            _ => throw new FormatException($"'{sign}' means nothing in the figure '{Figure}'."),
        };
    }
}
