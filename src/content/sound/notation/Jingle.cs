namespace Halvenmoor.Content;

/// <summary>Notes on one instrument, evenly spaced, with holds and rests as in a <see cref="Sheet"/>.</summary>
/// <param name="At">Seconds before the first sign.</param>
/// <param name="Every">Seconds from one sign to the next.</param>
public sealed record Riff(
    Instrument Instrument,
    string Signs,
    float Level = 1,
    float At = 0,
    float Every = 0,
    float Pan = 0
)
{
    public IEnumerable<Note> Notes =>
        from stroke in Sheet.Strokes(Sheet.Signs(Signs))
        let held = (stroke.Length - 1) * Every
        select new Note(Instrument, Pitch.Key(stroke.Sign), At + stroke.Step * Every, held, Level, Pan);
}

/// <summary>A sound effect: a few riffs played together.</summary>
/// <param name="Decibels">The level of its loudest moment.</param>
public sealed record Jingle(float Seconds, float Decibels, params Riff[] Riffs) : IRecording
{
    /// <summary>Short sounds are nearly dry, so that they feel close to the finger.</summary>
    public short[] Render() =>
        Tape.Once(Riffs.SelectMany(riff => riff.Notes), Seconds, room: Math.Min(Seconds * 0.2f, 0.3f), Decibels);
}
