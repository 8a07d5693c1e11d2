/*
 * Composes a waltz in three verses, each pairing a sheet of chords and tune with the musicians who
 * play it. A row of a sheet is one bar of six signs, two to a beat, and the one-bar backing
 * patterns have six signs to match. The bass plays in all three verses; the offbeats and the brush
 * wait for the second.
 */
using static Halvenmoor.Content.Instruments;

namespace Halvenmoor.Content;

public static partial class Scores
{
    /// <summary>The finished look: a fanfare, and a waltz in C major for the doll to twirl to.</summary>
    public static Score CurtainCall()
    {
        // Four bars that end on G7, the chord that leads into the C of the waltz.
        const string Fanfare = """
            C    | G4  .  G4 G4 C5  -
            C    | E5  .  C5 E5 G5  -
            F    | A5  -  F5 -  A5  C6
            G7   | B5  -  G5 -  F5  D5
            """;
        // The last bar is C7 instead of C, and its G5 and Bb5 close in on the A5 over F that opens
        // the trio.
        const string Waltz = """
            C    | E5  -  -  -  G5  -
            C    | C6  -  -  -  B5  C6
            Em   | B5  -  G5 -  E5  -
            C7   | G5  -  -  -  .   .
            F    | F5  -  -  -  A5  -
            Dm7  | D6  -  -  -  C6  D6
            C/E  | C6  -  G5 -  E5  -
            G7   | D5  -  -  -  .   .
            C    | E5  -  -  -  G5  -
            E7   | B5  -  -  -  A5  G#5
            Am   | A5  -  C6 -  E6  -
            D7   | D6  -  -  -  C6  A5
            C/G  | G5  -  -  -  C6  -
            G7   | B5  -  A5 B5 D6  -
            C    | C6  -  -  -  -   -
            C7   | .   .  G5 .  Bb5 .
            """;
        // The tenth bar repeats the ninth with A5 lowered to Ab5, because Fm is F, Ab and C. A
        // slash names the bass alone: C7/E keeps the notes of C7 but puts E lowest, a semitone
        // under the F that follows.
        const string Trio = """
            F    | A5  G5 F5 .  C5  .
            F/C  | A5  G5 F5 .  C5  .
            C    | G5  F5 E5 .  C5  .
            C/G  | G5  -  -  -  .   .
            G7/D | F5  E5 D5 .  B4  .
            G7   | F5  E5 D5 .  G5  .
            C    | E5  .  G5 .  C6  .
            C7/E | Bb5 -  -  -  .   .
            F    | A5  G5 F5 .  C5  .
            Fm   | Ab5 G5 F5 .  C5  .
            C/G  | G5  F5 E5 .  G5  .
            A7   | C#6 -  -  -  A5  -
            Dm   | D6  -  A5 -  F5  -
            D7   | F#5 -  A5 -  C6  -
            G    | B5  -  -  -  -   -
            G7   | G5  .  F5 .  D5  .
            """;

        // One low note on the first beat, which the offbeats answer on signs 3 and 5, the second
        // and third beats.
        var bass = new Backing(DoubleBass, "E2", "R - - . . .", 0.54f);
        var offbeats = new Backing(Pizzicato, "G3", ". . X . X .", 0.28f, Pan: -0.35f);
        var brush = new Backing(Brush, "G7", ". . o . o .", 0.11f, Pan: 0.3f);
        // The chime pattern of the second verse has twelve signs, so it sounds only in every other
        // bar.
        return new(
            Tempo: 168,
            Swing: 0,
            Room: 0.32f,
            new Verse(
                new(Fanfare),
                new Melody(Horn, 0.58f),
                new SecondVoice(Horn, 0.34f, Pan: -0.3f),
                new Melody(Chime, 0.22f, Pan: 0.4f, Octave: 1),
                new Backing(Harp, "G3", "1 2 3 4 5 6", 0.26f, Pan: -0.45f),
                new Backing(Drum, "G3", "o . . . o o", 0.3f),
                bass
            ),
            new Verse(
                new(Waltz),
                new Melody(Flute, 0.48f, Pan: 0.1f),
                new Melody(Horn, 0.22f, Pan: -0.15f, Octave: -1),
                new Backing(Chime, "G6", "3 . . . . .  . . . . . .", 0.24f, Pan: 0.5f),
                new Backing(Strings, "G3", "X - - - - -", 0.08f, Pan: 0.4f),
                offbeats,
                bass,
                brush
            ),
            new Verse(
                new(Trio),
                new Melody(Celesta, 0.8f, Pan: 0.1f),
                new SecondVoice(Clarinet, 0.22f, Pan: 0.35f),
                offbeats,
                bass,
                brush
            )
        );
    }
}
