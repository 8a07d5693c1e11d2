namespace Halvenmoor.Content;

/// <summary>Note names such as "C4", "F#5" and "Bb2". A key counts semitones, and middle C ("C4") is 60.</summary>
public static class Pitch
{
    public static int Key(string name) =>
        name is [_, .., >= '0' and <= '9' and var octave]
            ? Semitone(name[..^1]) + 12 * (octave - '0' + 1)
            : throw new FormatException($"'{name}' is not a note.");

    /// <summary>Semitones above C of a name without an octave.</summary>
    public static int Semitone(string name) =>
        name switch
        {
            [>= 'A' and <= 'G' and var letter] => "C D EF G A B".IndexOf(letter),
            [_, '#'] => Semitone(name[..1]) + 1,
            [_, 'b'] => Semitone(name[..1]) - 1,
            _ => throw new FormatException($"'{name}' is not a note."),
        };

    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    /// <summary>Moves a pitch by whole octaves into the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Above(int lowest, int key) => lowest + ((key - lowest) % 12 + 12) % 12;
}
