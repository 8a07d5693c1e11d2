/*
 * Two lookup tables, both keyed by item id, from which a doll's face is coloured and drawn.
 * Features holds markup: each entry passes path data, colours or ready-made elements to Brows,
 * Eyes, Lips or Cheeks and keeps what comes back. SkinTones holds plain hex colours instead. Both
 * are filled once, when the class is initialised. The entries are set through the indexer, so a
 * repeated id silently replaces the earlier one rather than throwing.
 */
using static Halvenmoor.Content.FaceArt;

namespace Halvenmoor.Content;

/// <summary>The brows, eyes, lips, cheeks and skin tones that all scenes share, by item id.</summary>
public static partial class Faces
{
    /// <summary>
    /// Closed brow outlines around the origin, where negative y is up: the first curve is the upper
    /// edge and the second runs back as the lower. Halfway along, Arched spans y -5.5 to -1.5,
    /// while Level spans -4 to 2. Level's second curve ends at -34 4, not at its start, so z closes
    /// it with a blunt end 6 high.
    /// </summary>
    const string Arched = "M-36 4Q0-16 38 6Q0-8-36 4z",
        Level = "M-34-2Q4-9 38 4Q2 0-34 4z";

    /// <summary>The picture of each feature, as SVG elements.</summary>
    public static readonly IReadOnlyDictionary<int, string> Features = new Dictionary<int, string>
    {
        [310011501] = Brows(Arched, "#8a5648"),
        [310011502] = Brows(Arched, "#c9647f"),
        [310011503] = Brows(Level, "#54384a"),
        [310011504] = Brows("M-32 2Q4-20 36 8Q4-11-32 2z", "#b07a4e"),
        [310011505] = Brows("M-30 2q0-13 16-11q16 2 26 11q-12 6-27 7q-15 1-15-7z", "#8c78b8"),

        [310011601] = Eyes(EyeShape.Round, "#5c3020", "#eaa552"),
        [310011602] = Eyes(EyeShape.Round, "#96204e", "#ff8fae"),
        [310011603] = Eyes(EyeShape.Round, "#24449c", "#6fd4f7"),
        [310011604] = Eyes(EyeShape.Gentle, "#1f6650", "#8fe08a"),
        [310011605] = Eyes(EyeShape.Gentle, "#4c2c96", "#c9a0ff", Sparkle),
        [310011606] = Eyes(EyeShape.Cat, "#8a4410", "#ffd15c"),
        [310011607] = Eyes(EyeShape.Cat, "#14607a", "#6fe8d8", Sparkle),
        [310011608] = Eyes(EyeShape.Round, "#8c1c38", "#ff7a70", Heart, wink: true),
        [310011609] = Eyes(EyeShape.Gentle, "#38283c", "#a8809a"),

        [310011801] = Lips("<path d='M-20-3q20 20 40 0' fill='none' stroke='#b8455e' stroke-width='6'/>"),
        [310011802] = Lips(
            "<path d='M-25-8q25 7 50 0c-1 23-12 33-25 33s-24-10-25-33z' fill='#b03a56' stroke='#963048' stroke-width='3'/><path d='M-15 16q15-15 30 0q-15 15-30 0z' fill='#ff97a6'/><path d='M-19-5q19 5 38 0l-2 6q-17 4-34 0z' fill='#fff'/>"
        ),
        [310011803] = Lips("<path d='M-27-2q12 19 27 1q15 18 27-1' fill='none' stroke='#b8455e' stroke-width='5.5'/>"),
        [310011804] = Lips(
            "<path d='M-22 0q12-13 22-6q10-7 22 6q-8 18-22 18t-22-18z' fill='#f2688a'/><path d='M-23-1q23 11 46 0' fill='none' stroke='#b03a56' stroke-width='3.5'/><ellipse cx='-5' cy='11' rx='6' ry='2.5' fill='#fff' opacity='.7'/>"
        ),
        [310011805] = Lips(
            "<ellipse cy='6' rx='12' ry='14' fill='#b03a56' stroke='#963048' stroke-width='3'/><ellipse cy='12' rx='8' ry='6' fill='#ff97a6'/>"
        ),

        [310011901] = Cheeks("#ff7a96", "<ellipse cx='14' cy='-8' rx='7' ry='4.5' fill='#fff' opacity='.7'/>"),
        [310011902] = Cheeks(
            "#ff8a70",
            "<path d='M-14-8l-7 16M4-8l-7 16M22-8l-7 16' stroke='#e85c68' stroke-width='4' stroke-linecap='round' opacity='.7'/>"
        ),
        [310011903] = Cheeks(
            "#ff9078",
            "<path d='M-44-6h.1M-24 4h.1M-8-8h.1M8 6h.1M22-6h.1' stroke='#b0603e' stroke-width='7' stroke-linecap='round' opacity='.7'/>"
        ),
        [310011904] = Cheeks("#ff7ab0", $"<g fill='#ff5c8e' transform='rotate(12) scale(.8)'>{Heart}</g>"),
        [310011905] = Cheeks(
            "#e88ae0",
            $"<g fill='#fff6c8' transform='scale(.7)'>{Sparkle}</g><circle cx='22' cy='-12' r='3.5' fill='#fff'/>"
        ),
    };

    /// <summary>
    /// Skin ids are found here and not in Features. Their hundreds read 20, the part number under
    /// which Mannequin looks for a skin: 310012003 / 100 % 100 = 20.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, string> SkinTones = new Dictionary<int, string>
    {
        [310012001] = "#ffe7d9",
        [310012002] = "#ffeee4",
        [310012003] = "#f8cfa8",
        [310012004] = "#dba276",
        [310012005] = "#b57c58",
    };
}
