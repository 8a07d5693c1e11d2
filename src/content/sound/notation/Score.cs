namespace Halvenmoor.Content;

/// <summary>A stretch of a piece: one sheet and those who play it.</summary>
public sealed record Verse(Sheet Sheet, params Musician[] Band);

/// <summary>A piece of music, whose last verse leads back into its first.</summary>
/// <param name="Tempo">Crotchets a minute.</param>
/// <param name="Swing">How late the off-beat quavers come, as a share of a quaver.</param>
/// <param name="Room">How much reverberation there is.</param>
public sealed record Score(int Tempo, float Swing, float Room, params Verse[] Verses) : IRecording
{
    /// <summary>All pieces are equally loud, and well under the effects.</summary>
    const float Decibels = -23;

    public float Seconds => Verses.Sum(verse => verse.Sheet.Steps) * Quaver;

    float Quaver => 30f / Tempo;

    public short[] Render() => Tape.Loop(Notes(), Seconds, Room, Decibels);

    public IEnumerable<Note> Notes()
    {
        // No two notes are struck quite alike, but every performance is the same.
        var touch = new Random(Tempo);
        int first = 0;
        foreach (var (sheet, band) in Verses)
        {
            foreach (var musician in band)
            {
                foreach (var (key, step, length) in musician.Read(sheet))
                {
                    float start = TimeOf(first + step);
                    float seconds = TimeOf(first + step + length) - start;
                    float level = musician.Level * Accent((int)step % sheet.StepsPerBar);
                    level *= 0.92f + 0.16f * touch.NextSingle();
                    yield return new(musician.Instrument, key, start, Held(musician, seconds), level, musician.Pan);
                }
            }
            first += sheet.Steps;
        }
    }

    float TimeOf(float step) => (step + (int)step % 2 * Swing) * Quaver;

    /// <summary>Notes end just early, to part repeated ones. Noise never fades by itself, so it is not held.</summary>
    static float Held(Musician musician, float seconds) => musician.Instrument is Hiss ? 0 : seconds - 0.03f;

    static float Accent(int stepInBar) =>
        stepInBar == 0 ? 1
        : stepInBar % 2 == 0 ? 0.9f
        : 0.78f;
}
