/*
 * Composes a strolling tune in three verses of eight bars, the first two sharing an opening of
 * five bars that Question or Answer completes with three. The bass plays throughout, the guitar
 * only in the first two verses and the shaker only in the last two, so the band grows and then
 * changes colour.
 */
using static Halvenmoor.Content.Instruments;

namespace Halvenmoor.Content;

public static partial class Scores
{
    /// <summary>The menu and home: a music box strolling in F major, joined by a flute.</summary>
    public static Score ShopWindow()
    {
        // F7 adds an Eb to the chord of F, and the tune rests on it before falling to the D5 over
        // Bb.
        const string Opening = """
            F       | A4 C5 F5 -  -   E5 F5  G5
            A7      | A5 -  E5 -  C#5 -  -   .
            Dm      | A4 D5 F5 -  -   E5 F5  G5
            F7      | A5 -  F5 -  Eb5 -  -   .
            Bb      | D5 F5 Bb5 - -   A5 G5  F5
            """;
        // Stops on C7, which wants to return to F, so the opening can come round again; Answer
        // rests on F instead.
        const string Question = """
            F/A Dm  | A5 -  C5 -  F5  -  -   D5
            Gm7     | D5 -  G5 -  F5  -  D5  F5
            C7      | E5 -  G5 -  -   -  .   .
            """;
        const string Answer = """
            F/A D7  | A5 -  C6 -  A5  -  F#5 -
            Gm7 C7  | G5 -  D5 F5 E5  -  G5  -
            F       | F5 -  -  -  -   -  .   .
            """;
        // Bbm6 is Bb, Db, F and G, and the tune of its bar uses just the upper three. The run C5
        // Bb4 G4 at the end leads to the A4 that starts the opening.
        const string Bridge = """
            Bb      | D6  - -  C6  Bb5 -  F5  -
            C7      | G5  - -  A5  Bb5 -  -   .
            Am7     | C6  - -  Bb5 A5  -  E5  -
            Dm      | F5  - -  G5  A5  -  -   .
            Gm7     | Bb5 - -  A5  G5  -  D5  -
            Bbm6    | Db5 - -  F5  G5  -  -   .
            F/C G7  | A5  - F5 -   G5  -  B4  D5
            C7      | C5  - -  -   .   C5 Bb4 G4
            """;

        var bass = new Backing(DoubleBass, "E2", "R - - . F - - .", 0.55f);
        var strum = new Backing(Guitar, "G3", ". . X - . . X .", 0.24f, Pan: -0.35f);
        var shaker = new Backing(Shaker, "G8", "o . o o o . o o", 0.16f, Pan: 0.45f);
        // The music box drops from 0.9 to 0.8 in the second verse, where the flute joins it. In
        // the bridge the harp takes the guitar's place on the left.
        return new(
            Tempo: 108,
            Swing: 0.22f,
            Room: 0.3f,
            new Verse(new(Opening, Question), new Melody(MusicBox, 0.9f, Pan: 0.1f), strum, bass),
            new Verse(
                new(Opening, Answer),
                new Melody(MusicBox, 0.8f, Pan: 0.1f),
                new SecondVoice(Flute, 0.24f, Pan: 0.35f),
                strum,
                bass,
                shaker
            ),
            new Verse(
                new(Bridge),
                new Melody(Flute, 0.55f),
                new Backing(Harp, "G3", "1 2 3 4 5 4 3 2", 0.3f, Pan: -0.4f),
                new Backing(Strings, "A3", "X - - - - - - -", 0.09f, Pan: 0.35f),
                bass,
                shaker
            )
        );
    }
}
