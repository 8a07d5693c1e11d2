/*
 * Composes a bossa nova from one opening with two endings, and a bridge. Six bars of Opening and
 * two of Question or Answer make eight, as long as the bridge. The rhythm array is spread into all
 * three verses, while the second adds the rim and a second voice and the third gives the tune to a
 * flute.
 */
using static Halvenmoor.Content.Instruments;

namespace Halvenmoor.Content;

public static partial class Scores
{
    /// <summary>Dressing and the photo studio: an easy bossa nova in C major.</summary>
    public static Score Ribbons()
    {
        // Ends on A7, whose C#5 leads up to the D5 over Dm7 that begins both Question and Answer,
        // so either can follow.
        const string Opening = """
            Cmaj7   | E5  - -  G5 -  -  B5 -
            Am7     | A5  - G5 E5 -  -  .  .
            Dm7     | D5  - -  F5 -  -  A5 -
            G7      | G5  - F5 D5 -  -  .  .
            Em7     | B4  - -  D5 -  -  G5 -
            A7      | E5  - G5 A5 -  G5 E5 C#5
            """;
        const string Question = """
            Dm7     | D5  - -  F5 -  -  E5 D5
            G7      | B4  - D5 -  -  -  .  .
            """;
        // Closes on C, then turns it into C7, with a run up to Bb5, to lead into the Fmaj7 of the
        // bridge.
        const string Answer = """
            Dm7 G7  | D5  - F5 A5 G5 -  B4 D5
            C C7    | C5  - -  -  .  E5 G5 Bb5
            """;
        // G7sus4 holds C where G7 has B, so the last two bars settle by a semitone before the G7
        // leads back to C.
        const string Bridge = """
            Fmaj7   | A5  - -  -  -  G5 A5 C6
            Fm6     | Ab5 - -  -  -  G5 F5 D5
            Em7     | G5  - -  -  -  E5 G5 B5
            A7      | A5  - -  G5 -  -  E5 -
            Dm7     | F5  - -  -  -  E5 F5 A5
            D7      | F#5 - -  A5 -  -  C6 -
            G7sus4  | C6  - -  G5 -  -  F5 -
            G7      | D5  - -  -  .  G4 B4 D5
            """;

        // The guitar pattern has sixteen signs and takes two bars, like the rim below, so a verse
        // needs an even number of bars to finish it.
        Musician[] rhythm =
        [
            new Backing(Guitar, "G3", "X - . X - . X .  . . X - . X - .", 0.24f, Pan: -0.35f),
            new Backing(DoubleBass, "E2", "R - - R F - - .", 0.52f),
            new Backing(Shaker, "G8", "o o o o o o o o", 0.14f, Pan: 0.45f),
        ];
        var rim = new Backing(Woodblock, "G5", "o . . o . . o .  . . o . . o . .", 0.28f, Pan: 0.3f);
        var tune = new Melody(Vibraphone, 0.8f, Pan: 0.1f);
        return new(
            Tempo: 116,
            Swing: 0,
            Room: 0.26f,
            new Verse(new(Opening, Question), [tune, .. rhythm]),
            new Verse(new(Opening, Answer), [tune, new SecondVoice(Keys, 0.3f, Pan: 0.4f), rim, .. rhythm]),
            new Verse(
                new(Bridge),
                [
                    new Melody(Flute, 0.55f),
                    new Backing(Celesta, "G5", ". . 1 2 3 . . .  . . . . . . . .", 0.24f, Pan: 0.5f),
                    new Backing(Strings, "A3", "X - - - - - - -", 0.09f, Pan: 0.35f),
                    rim,
                    .. rhythm,
                ]
            )
        );
    }
}
