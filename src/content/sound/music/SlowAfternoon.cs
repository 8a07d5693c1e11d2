/*
 * Composes the slowest of the pieces, with the widest room, as three verses of eight bars. Opening
 * is joined to Question or Answer for the first two, and Bridge makes the third. The bass is in
 * all of them, the kalimba and harp in the first two, and the strings in the last two.
 */
using static Halvenmoor.Content.Instruments;

namespace Halvenmoor.Content;

public static partial class Scores
{
    /// <summary>The puzzles: a kalimba over a falling bass in C major, calm enough to think to.</summary>
    public static Score SlowAfternoon()
    {
        // The slashes make the falling bass: C, G/B, Am7, Em/G, F and C/E give C B A G F E, and
        // the Dm7 that begins either ending carries it on to D.
        const string Opening = """
            C       | G4 C5 D5 -  E5 -  -  G5
            G/B     | D5 -  -  -  .  .  B4 D5
            Am7     | C5 -  E5 -  A5 -  G5 E5
            Em/G    | G5 -  -  -  -  -  .  .
            F       | A4 C5 D5 -  F5 -  -  A5
            C/E     | G5 -  E5 -  C5 -  -  .
            """;
        // Two chords share the last bar: Gsus4 has C where G has B, so the harmony moves by one
        // semitone while the tune holds D5.
        const string Question = """
            Dm7     | D5 -  F5 E5 D5 -  C5 A4
            Gsus4 G | D5 -  -  -  -  -  .  .
            """;
        const string Answer = """
            Dm7 G7  | F5 -  E5 C5 D5 -  B4 -
            C       | C5 -  -  -  -  -  .  .
            """;
        // Bbmaj7 is Bb, D, F and A, so the tune of its bar stays within the chord although Bb lies
        // outside C major.
        const string Bridge = """
            Am      | E5 -  A5 -  -  B5 C6 -
            Em      | B5 -  G5 -  E5 -  -  -
            F       | C5 -  F5 -  -  G5 A5 -
            C       | G5 -  E5 -  C5 -  -  -
            Dm7     | A4 -  D5 -  -  E5 F5 -
            Am7     | E5 -  G5 -  A5 -  -  -
            Bbmaj7  | A5 -  F5 -  D5 -  F5 -
            Gsus4 G | G5 -  -  -  D5 -  B4 -
            """;

        var tune = new Melody(Kalimba, 0.9f, Pan: 0.1f);
        var bass = new Backing(Keys, "E2", "R - - - - - R -", 0.34f);
        var harp = new Backing(Harp, "E3", "1 3 4 3 5 3 4 3", 0.28f, Pan: -0.4f);
        var strings = new Backing(Strings, "G3", "X - - - - - - -", 0.08f, Pan: 0.4f);
        // In the bridge the clarinet doubles the celesta an octave lower and far more quietly, at
        // 0.17 against 0.7.
        return new(
            Tempo: 90,
            Swing: 0,
            Room: 0.38f,
            new Verse(new(Opening, Question), tune, harp, bass),
            new Verse(new(Opening, Answer), tune, new SecondVoice(Celesta, 0.26f, Pan: 0.45f), harp, strings, bass),
            new Verse(
                new(Bridge),
                new Melody(Celesta, 0.7f, Pan: 0.1f),
                new Melody(Clarinet, 0.17f, Pan: -0.15f, Octave: -1),
                new Backing(Keys, "E3", "X - - X - - . .", 0.16f, Pan: -0.4f),
                new Backing(Shaker, "G8", ". . o . . . o o", 0.13f, Pan: 0.45f),
                strings,
                bass
            )
        );
    }
}
