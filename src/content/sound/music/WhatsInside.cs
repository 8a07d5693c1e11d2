/*
 * Composes a polka whose third verse slips from G major into E minor. Opening takes six bars and
 * either ending two, which matches the eight of Tiptoe. The marimba, bass, plucked chords and
 * brush declared below serve the first two verses only; Tiptoe brings its own thinner band, whose
 * patterns leave more gaps.
 */
using static Halvenmoor.Content.Instruments;

namespace Halvenmoor.Content;

public static partial class Scores
{
    /// <summary>Blind boxes and the dress games: a bouncing polka in G major that tiptoes off into E minor.</summary>
    public static Score WhatsInside()
    {
        const string Opening = """
            G       | D5  . B4  .   D5  C#5 D5  .
            G       | G5  . .   F#5 G5  .   B5  .
            C       | G5  . E5  .   C5  D5  E5  .
            G       | D5  - -   .   B4  .   .   .
            Am      | C5  . A4  .   C5  B4  C5  .
            D7      | F#5 . .   E5  F#5 .   A5  .
            """;
        // Ends on D7, which leads back to the G of the opening, while Answer comes to rest on G
        // before the minor begins.
        const string Question = """
            G Em    | G5  . D5  .   E5  F#5 G5  .
            A7 D7   | A5  . C#5 .   D5  .   .   .
            """;
        const string Answer = """
            C D7    | C6  . G5  E5  D5  E5  F#5 .
            G       | G5  . D5  .   G4  .   .   .
            """;
        // The last bar climbs A4 B4 C5 C#5 by small steps to the D5 that opens the tune. Likewise
        // the G#4 of E7 leads to the A4 of the next bar.
        const string Tiptoe = """
            Em      | E4  . G4  .   B4  -   A#4 B4
            B7      | D#5 . B4  .   F#4 -   -   .
            Em      | E4  . G4  .   B4  -   A#4 B4
            E7      | E5  . D5  .   G#4 -   -   .
            Am      | A4  . C5  .   E5  -   D#5 E5
            G       | G5  . D5  .   B4  -   -   .
            A7      | C#5 . E5  .   G5  .   A5  .
            D7      | F#5 . .   .   A4  B4  C5  C#5
            """;

        var tune = new Melody(Marimba, 1, Pan: 0.1f);
        var oom = new Backing(DoubleBass, "E2", "R - . . F - . .", 0.55f);
        // Strikes on signs 3 and 7, between the bass notes on 1 and 5. It is two bars long, and
        // the second bar adds a stroke on sign 6 to push into the next.
        var pah = new Backing(Pizzicato, "G3", ". . X . . . X .  . . X . . X X .", 0.3f, Pan: -0.35f);
        var brush = new Backing(Brush, "G7", ". . o . . . o .", 0.14f, Pan: 0.3f);
        // The with expression copies the marimba at a lower level for the fuller second verse and
        // leaves the first at 1. In Tiptoe two woodblocks take turns, B5 on the right at sign 3
        // and E5 on the left at sign 7, like footsteps.
        return new(
            Tempo: 138,
            Swing: 0.1f,
            Room: 0.22f,
            new Verse(new(Opening, Question), tune, oom, pah, brush),
            new Verse(
                new(Opening, Answer),
                tune with
                {
                    Level = 0.85f,
                },
                new Melody(Chime, 0.18f, Pan: 0.4f, Octave: 1),
                new SecondVoice(Clarinet, 0.22f, Pan: -0.15f),
                new Backing(Drum, "D3", "o . . . o . . .", 0.22f),
                oom,
                pah,
                brush
            ),
            new Verse(
                new(Tiptoe),
                new Melody(Clarinet, 0.52f),
                new Backing(DoubleBass, "E2", "R . F . R . F .", 0.46f),
                new Backing(Pizzicato, "E3", ". X . . . X . .", 0.26f, Pan: -0.35f),
                new Backing(Woodblock, "B5", ". . o . . . . .", 0.42f, Pan: 0.5f),
                new Backing(Woodblock, "E5", ". . . . . . o .", 0.42f, Pan: -0.5f)
            )
        );
    }
}
