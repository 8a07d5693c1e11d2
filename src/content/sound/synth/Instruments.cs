/*
 * Defines the playable sounds as ready-made instances, tuned by numbers alone. Struck takes modes
 * as a frequency ratio, a level and a decay in seconds at middle C, Sustained takes the levels of
 * successive harmonics, and Glide and Hiss shape a sliding sine and a band of noise. Playing a
 * note leaves no state behind in an instance, so one can serve any number of notes. Tape groups
 * notes by instance as it mixes, so sharing these objects lets a repeated note be synthesised
 * once.
 */
namespace Halvenmoor.Content;

/// <summary>The toy orchestra that plays all the music and all the effects.</summary>
// csharpier-ignore
static class Instruments
{
    // Bells and bars. A second mode just off the first makes the note shimmer.
    public static readonly Instrument MusicBox = new Struck(
        (1, 0.85f, 1),
        (1.003f, 0.15f, 1.2f),
        (2, 0.26f, 0.5f),
        (3, 0.15f, 0.3f),
        (6.27f, 0.26f, 0.09f)
    )
    {
        Attack = 0.002f,
        Release = 0.75f,
    };
    /// <summary>
    /// Struck skips modes at 12 kHz or above, so the 7.1 mode is gone from A6 (1760 Hz) upwards.
    /// </summary>
    public static readonly Instrument Celesta = new Struck(
        (1, 1, 0.7f),
        (2, 0.24f, 0.35f),
        (3, 0.06f, 0.2f),
        (4, 0.16f, 0.12f),
        (7.1f, 0.05f, 0.04f)
    )
    {
        Release = 0.7f,
    };
    public static readonly Instrument Chime = new Struck((1, 1, 0.42f), (2.76f, 0.22f, 0.16f), (5.4f, 0.1f, 0.06f))
    {
        Attack = 0.0015f,
        Release = 0.8f,
    };
    /// <summary>
    /// The pair at 1 and 1.007 beats at their difference: at A4, 440 × 0.007 is about three swells
    /// a second.
    /// </summary>
    public static readonly Instrument Vibraphone = new Struck(
        (1, 0.85f, 1.2f),
        (1.007f, 0.15f, 1.4f),
        (2, 0.08f, 0.5f),
        (4, 0.26f, 0.3f),
        (10, 0.06f, 0.05f)
    )
    {
        Release = 0.45f,
    };
    /// <summary>
    /// The 9.9 mode falls to a third in 0.02 s at middle C, so it is only the knock of the mallet.
    /// </summary>
    public static readonly Instrument Marimba = new Struck(
        (1, 1, 0.26f),
        (2, 0.08f, 0.1f),
        (4, 0.35f, 0.06f),
        (9.9f, 0.12f, 0.02f)
    )
    {
        Attack = 0.002f,
        Release = 0.45f,
    };
    public static readonly Instrument Kalimba = new Struck(
        (1, 1, 0.75f),
        (2, 0.22f, 0.35f),
        (3, 0.1f, 0.2f),
        (5.9f, 0.26f, 0.05f)
    )
    {
        Release = 0.6f,
    };
    public static readonly Instrument Keys = new Struck(
        (1, 1, 1.3f),
        (2.001f, 0.35f, 0.7f),
        (3, 0.12f, 0.35f),
        (4, 0.05f, 0.2f),
        (7, 0.03f, 0.06f)
    )
    {
        Attack = 0.005f,
        Release = 0.25f,
    };

    // Plucked strings.
    public static readonly Instrument Harp = new Struck(Plucked(6, rolloff: 1.8f, decay: 0.8f)) { Release = 0.6f };
    /// <summary>
    /// By Plucked, the second mode has level 2^−1.4, about 0.38, and decays in 0.6 / 2^0.7, about
    /// 0.37 s.
    /// </summary>
    public static readonly Instrument Guitar = new Struck(Plucked(9, rolloff: 1.4f, decay: 0.6f)) { Release = 0.14f };
    public static readonly Instrument Pizzicato = new Struck(Plucked(8, rolloff: 1.2f, decay: 0.14f))
    {
        Attack = 0.005f,
        Release = 0.2f,
    };

    /// <summary>Rich in overtones, so that the line still carries on a laptop's speakers.</summary>
    public static readonly Instrument DoubleBass = new Struck(Plucked(7, rolloff: 1.2f, decay: 0.42f))
    {
        Attack = 0.008f,
        Release = 0.14f,
    };

    // Wind and bowed strings.
    public static readonly Instrument Flute = new Sustained(1, 0.24f, 0.1f, 0.03f, 0.012f)
    {
        Attack = 0.045f,
        Release = 0.14f,
    };
    /// <summary>
    /// The odd harmonics (1, 0.42, 0.16, 0.04) outweigh the even ones between them, which gives the
    /// hollow tone.
    /// </summary>
    public static readonly Instrument Clarinet = new Sustained(1, 0.05f, 0.42f, 0.05f, 0.16f, 0.02f, 0.04f)
    {
        Attack = 0.025f,
        Release = 0.09f,
        Vibrato = 0.0015f,
    };
    public static readonly Instrument Horn = new Sustained(0.8f, 0.5f, 0.3f, 0.15f, 0.07f, 0.03f)
    {
        Attack = 0.03f,
        Release = 0.12f,
        Vibrato = 0.002f,
        Players = [-0.0006f, 0.0008f],
    };
    /// <summary>
    /// A note held for less than the 0.28 s attack starts its release before it reaches full
    /// strength. The outer players are about 6 cents flat and 5 cents sharp.
    /// </summary>
    public static readonly Instrument Strings = new Sustained(0.9f, 0.42f, 0.24f, 0.13f, 0.08f, 0.045f, 0.025f, 0.012f)
    {
        Attack = 0.28f,
        Release = 0.5f,
        Vibrato = 0.003f,
        Players = [-0.0034f, 0, 0.0029f],
    };

    // Percussion.
    public static readonly Instrument Shaker = new Hiss(0.6f) { Attack = 0.014f, Release = 0.09f };
    public static readonly Instrument Brush = new Hiss(1.2f) { Attack = 0.006f, Release = 0.2f };
    /// <summary>
    /// A 200 Hz note is down to about 130 Hz after 0.025 s and settles towards 90 Hz.
    /// </summary>
    public static readonly Instrument Drum = new Glide(bend: 0.45f, slide: 0.025f, decay: 0.07f) { Release = 0.3f };
    /// <summary>
    /// The attack must stay well below the shortest decay, 0.006 s, or it would swallow the click.
    /// </summary>
    public static readonly Instrument Woodblock = new Struck(
        (1, 1, 0.03f),
        (1.58f, 0.45f, 0.018f),
        (2.7f, 0.3f, 0.01f),
        (4.3f, 0.15f, 0.006f)
    )
    {
        Attack = 0.001f,
        Release = 0.15f,
    };

    // Noises.
    public static readonly Instrument Pop = new Glide(bend: 2, slide: 0.014f, decay: 0.028f)
    {
        Attack = 0.002f,
        Release = 0.15f,
    };
    public static readonly Instrument Plop = new Glide(bend: 0.5f, slide: 0.025f, decay: 0.04f)
    {
        Attack = 0.002f,
        Release = 0.2f,
    };
    /// <summary>
    /// The sound fades faster than it slides: at a third of its level, after 0.026 s, it has only
    /// risen to about 1.3 times the note.
    /// </summary>
    public static readonly Instrument Bubble = new Glide(bend: 2.2f, slide: 0.09f, decay: 0.026f) { Release = 0.12f };
    /// <summary>
    /// Here the fade outlasts the slide, so nearly the whole octave is heard.
    /// </summary>
    public static readonly Instrument SlideWhistle = new Glide(bend: 2, slide: 0.07f, decay: 0.2f)
    {
        Attack = 0.02f,
        Release = 0.2f,
    };
    public static readonly Instrument Snap = new Hiss(0.9f) { Attack = 0.001f, Release = 0.03f };
    /// <summary>
    /// The note times Bend must stay below half the sample rate, as the tangent that tunes the
    /// filter turns negative beyond it.
    /// </summary>
    public static readonly Instrument SwishUp = new Hiss(0.7f)
    {
        Bend = 3.5f,
        Attack = 0.09f,
        Release = 0.2f,
    };
    /// <summary>
    /// The centre reaches 0.3 of the note only as the release ends: 2000 Hz sinks to 600 Hz.
    /// </summary>
    public static readonly Instrument SwishDown = new Hiss(0.7f)
    {
        Bend = 0.3f,
        Attack = 0.05f,
        Release = 0.2f,
    };

    /// <summary>The modes of a string: whole multiples of the note, each weaker and shorter than the last.</summary>
    static (float, float, float)[] Plucked(int count, float rolloff, float decay) =>
        [.. Enumerable.Range(1, count).Select(n => ((float)n, MathF.Pow(n, -rolloff), decay / MathF.Pow(n, 0.7f)))];
}
