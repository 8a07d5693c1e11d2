/*
 * Writes the short sound effects as notes rather than samples. A Jingle groups riffs that share
 * one clock: each Riff turns its signs into notes at At + step * Every seconds, and Render puts
 * them together on one tape. Interface and Puzzles pair each jingle with a bare name, which
 * Soundtrack turns into an asset path under a different folder for each list. Sparkle and Entrance
 * build the patterns that several entries have in common, and Click serves both lists.
 */
using static Halvenmoor.Content.Instruments;

namespace Halvenmoor.Content;

/// <summary>
/// The sound effects by name. Their tunes keep to C, D, E, G and A, which belong to the key of every piece of music,
/// and the more often a sound is heard the shorter and quieter it is.
/// </summary>
// csharpier-ignore
static class Jingles
{
    /// <summary>
    /// Peak levels in decibels, from quietest to loudest, passed as a jingle's Decibels. They set
    /// how loud one effect is against another, while the Level of a riff sets its balance against
    /// the other riffs of the same jingle. To make a whole effect louder, choose another of these
    /// rather than raise its riffs. The span is 6.5 dB, so the peak of a Faint sound has a little
    /// under half the amplitude of a Proud one.
    /// </summary>
    const float Faint = -21,
        Soft = -18,
        Clear = -16,
        Proud = -14.5f;

    /// <summary>
    /// Held in a field because both lists use it, as "click" and as "button", so a change here is
    /// heard under both names. Neither riff gives At or Every, so the pop and the woodblock two
    /// octaves above it start together at zero and are held for zero seconds. At 0.14 seconds long
    /// it gets a room of only 0.14 * 0.2 = 0.028.
    /// </summary>
    static readonly Jingle Click = new(0.14f, Soft, new Riff(Pop, "G4"), new Riff(Woodblock, "G6", 0.2f));

    /// <summary>
    /// The times are tied together by hand, so a change to one Every often calls for a new At
    /// elsewhere. In "map_unlock" the fourth celesta note falls at 0.15 + 3 * 0.08 = 0.39, just
    /// where the harp enters; in "success" the last G6 is sign 6, at 6 * 0.09 = 0.54, again the
    /// harp's At. The second riff of "coins" starts half a step late, 0.025 against 0.05, to fall
    /// between the notes of the first. Sparkle's last note comes 5 * 0.065 = 0.325 seconds after
    /// its start and must still fit within the jingle's Seconds.
    /// </summary>
    public static IEnumerable<(string Name, Jingle Jingle)> Interface =>
        [
            ("click", Click),
            (
                "page",
                new(0.45f, Faint, new Riff(SwishUp, "C6", 0.5f), new Riff(Harp, "G5 D6", 0.4f, At: 0.03f, Every: 0.06f))
            ),
            ("correct", new(0.7f, Clear, new Riff(Celesta, "G5 C6 E6", Every: 0.06f), new Riff(Pop, "C5", 0.4f))),
            (
                "coins",
                new(
                    0.95f,
                    Clear,
                    new Riff(Chime, "A6 E7 . G6 D7 . C7 G7", Every: 0.05f, Pan: -0.2f),
                    new Riff(Chime, "E6 . C7 . A6 . E7", 0.6f, At: 0.025f, Every: 0.05f, Pan: 0.3f)
                )
            ),
            // It outlasts the gauge, which fills in a second at most and then stops it.
            (
                "gauge",
                new(
                    1.4f,
                    Faint,
                    new Riff(Marimba, "C5 D5 E5 G5 E5 G5 A5 C6 A5 C6 D6 E6 D6 E6 G6 A6 G6 A6 C7", Every: 0.06f)
                )
            ),
            (
                "map_unlock",
                new(
                    1.4f,
                    Clear,
                    new Riff(Woodblock, "E5 A5", Every: 0.07f),
                    new Riff(Celesta, "G5 C6 D6 G6", 0.8f, At: 0.15f, Every: 0.08f),
                    new Riff(Harp, "C4 G4 E5", 0.4f, At: 0.39f, Every: 0.015f),
                    Sparkle(at: 0.45f)
                )
            ),
            (
                "dress_done",
                new(
                    1.3f,
                    Clear,
                    new Riff(Harp, "C4 E4 G4 A4 C5 D5 E5 G5 A5", 0.6f, Every: 0.035f, Pan: -0.2f),
                    new Riff(Celesta, "C6 E6 G6", 0.7f, At: 0.32f, Every: 0.015f),
                    Sparkle(at: 0.4f)
                )
            ),
            (
                "shutter",
                new(
                    0.3f,
                    Soft,
                    new Riff(Snap, "A7 E7", Every: 0.085f),
                    new Riff(Woodblock, "D6 G5", 0.6f, Every: 0.085f),
                    new Riff(Shaker, "C7", 0.15f, At: 0.015f)
                )
            ),
            (
                "success",
                new(
                    1.8f,
                    Proud,
                    new Riff(Celesta, "G5 C6 E6 G6 . E6 G6 - -", Every: 0.09f),
                    new Riff(Harp, "C4 G4 C5 E5 G5", 0.45f, At: 0.54f, Every: 0.02f, Pan: -0.3f),
                    Sparkle(at: 0.65f)
                )
            ),
            ("choice_left", Entrance("C5", "C6", pan: -0.5f)),
            ("choice_right", Entrance("E5", "E6", pan: 0.5f)),
            ("roll", new(0.16f, Faint, new Riff(Woodblock, "A5"), new Riff(Woodblock, "E6", 0.35f, At: 0.035f))),
            (
                "roll_done",
                new(
                    1.1f,
                    Clear,
                    new Riff(Celesta, "G5 C6 - -", Every: 0.1f),
                    new Riff(Chime, "E6 G6 C7", 0.4f, At: 0.1f, Every: 0.02f, Pan: 0.2f)
                )
            ),
            // The bag's two sounds start together: first it bursts, then its garment shines.
            (
                "bag_open",
                new(
                    0.4f,
                    Soft,
                    new Riff(Snap, "C7 E7 D7 G7 A7", 0.5f, Every: 0.018f),
                    new Riff(Pop, "C4", At: 0.08f),
                    new Riff(SwishDown, "G7", 0.22f, At: 0.07f)
                )
            ),
            (
                "bag_garment",
                new(1.5f, Clear, new Riff(Celesta, "C5 G5 C6 D6 E6 G6", At: 0.14f, Every: 0.06f), Sparkle(at: 0.5f))
            ),
            (
                "surprise",
                new(
                    1.7f,
                    Proud,
                    new Riff(Horn, "G4 - . C5 - - - - - - - -", 0.5f, Every: 0.05f),
                    new Riff(Horn, "E4 - . G4 - - - - - - - -", 0.35f, Every: 0.05f, Pan: -0.3f),
                    new Riff(Celesta, "G5 . . E6", 0.7f, Every: 0.05f, Pan: 0.2f),
                    Sparkle(at: 0.3f)
                )
            ),
            (
                "box_reveal",
                new(
                    1.4f,
                    Soft,
                    new Riff(SwishUp, "G5 -", 0.3f, Every: 0.15f),
                    new Riff(Harp, "G4 A4 C5 D5 E5 G5 A5 C6 D6 E6 G6", 0.6f, Every: 0.035f),
                    Sparkle(at: 0.4f)
                )
            ),
            ("sticker", new(0.2f, Soft, new Riff(Snap, "G6", 0.6f), new Riff(Plop, "G5"))),
            (
                "sticker_peel",
                new(
                    0.5f,
                    Soft,
                    new Riff(Snap, "G6 A6 G6 C7 A6 D7 E7 D7 G7 A7", 0.6f, Every: 0.022f),
                    new Riff(SwishUp, "E6 -", 0.3f, Every: 0.1f),
                    new Riff(Pop, "C5", 0.8f, At: 0.24f)
                )
            ),
        ];

    /// <summary>
    /// In "win" the E6 of the celesta and the C5 of the marimba are both sign 9, at 9 * 0.085 =
    /// 0.765, where the harp joins them; in "lose" the harp meets the A4 at 3 * 0.2 = 0.6. The two
    /// bubble riffs of "pour" step at different rates, so they drift against each other yet finish
    /// almost together, at 7 * 0.056 = 0.392 and 0.02 + 8 * 0.047 = 0.396. Where a swish has a
    /// hold, as in "C6 -", Every sets its length instead of a spacing: (2 - 1) * 0.35 = 0.35
    /// seconds.
    /// </summary>
    public static IEnumerable<(string Name, Jingle Jingle)> Puzzles =>
        [
            ("button", Click),
            ("tile_tap", new(0.18f, Soft, new Riff(Woodblock, "E5"), new Riff(Pop, "E4", 0.5f))),
            (
                "tile_match",
                new(
                    0.75f,
                    Clear,
                    new Riff(Pop, "C5 E5 G5", 0.7f, Every: 0.055f),
                    new Riff(Celesta, "E6 G6 C7", 0.7f, At: 0.01f, Every: 0.055f)
                )
            ),
            (
                "tile_shuffle",
                new(
                    0.7f,
                    Soft,
                    new Riff(Woodblock, "E5 A5 D5 G5 C6 E5 A5", Every: 0.07f, Pan: -0.4f),
                    new Riff(Woodblock, "C6 G5 D6 A5 E5 D6 E6", 0.7f, At: 0.03f, Every: 0.066f, Pan: 0.4f),
                    new Riff(SwishUp, "C6 -", 0.16f, Every: 0.35f)
                )
            ),
            (
                "tile_undo",
                new(0.45f, Soft, new Riff(Marimba, "C6 G5 E5", Every: 0.06f), new Riff(SwishDown, "C7", 0.25f))
            ),
            (
                "win",
                new(
                    2.2f,
                    Proud,
                    new Riff(Celesta, "C5 E5 G5 C6 . A5 . D6 . E6 - - -", Every: 0.085f),
                    new Riff(Marimba, "C4 . . E4 . A4 . G4 . C5", 0.6f, Every: 0.085f, Pan: -0.3f),
                    new Riff(Harp, "C3 G3 E4 G4 G5 C6", 0.35f, At: 0.765f, Every: 0.02f),
                    Sparkle(at: 0.9f)
                )
            ),
            (
                "lose",
                new(
                    1.7f,
                    Soft,
                    new Riff(Kalimba, "E5 D5 C5 A4 - -", Every: 0.2f),
                    new Riff(Harp, "A3 C4 E4", 0.4f, At: 0.6f, Every: 0.04f, Pan: -0.2f)
                )
            ),
            // The game plays the pour and the full tube at half volume.
            ("tube_lift", new(0.3f, Soft, new Riff(Bubble, "G4"), new Riff(Chime, "E6", 0.25f))),
            ("tube_put", new(0.25f, Soft, new Riff(Plop, "E5"), new Riff(Woodblock, "A6", 0.35f))),
            (
                "pour",
                new(
                    0.62f,
                    Clear,
                    new Riff(Bubble, "D4 G4 E4 A4 G4 C5 A4 D5", Every: 0.056f, Pan: -0.15f),
                    new Riff(Bubble, "E5 C6 G5 D6 A5 E6 C6 G6 D6", 0.3f, At: 0.02f, Every: 0.047f, Pan: 0.25f),
                    new Riff(SwishUp, "A5 -", 0.09f, Every: 0.35f)
                )
            ),
            (
                "tube_filled",
                new(
                    1.2f,
                    Proud,
                    new Riff(Pop, "C4"),
                    new Riff(Celesta, "C6 E6 G6 C7", 0.7f, At: 0.07f, Every: 0.06f),
                    Sparkle(at: 0.3f)
                )
            ),
        ];

    /// <summary>The glitter that trails after anything won.</summary>
    static Riff Sparkle(float at) => new(Chime, "C7 G7 E7 A7 G7 C8", 0.2f, at, Every: 0.065f, Pan: 0.4f);

    /// <summary>A garment swooping in on one side of the quiz and landing on a note.</summary>
    static Jingle Entrance(string from, string to, float pan) =>
        new(0.6f, Soft, new Riff(SlideWhistle, from, 0.6f, Pan: pan), new Riff(Marimba, to, At: 0.15f, Pan: pan));
}
