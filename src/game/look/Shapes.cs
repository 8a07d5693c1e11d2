/*
 * Builds each stretchable shape of the kit as SVG text and turns it into a texture once per shape
 * and tone. A shape method fills its markup with the tone's colours and hands it to Draw, with the
 * size of the drawing and the border that keeps its form when the middle stretches. Draw returns
 * the texture already made for that pair, or makes and stores it. Widgets that show the same shape
 * in the same tone therefore share one texture.
 */
namespace Halvenmoor;

/// <summary>The kit's stretchable shapes, drawn from the palette so that a colour is written down once.</summary>
static class Shapes
{
    /// <summary>
    /// Tone is a record, so the key compares it by value: two tones with equal colours and text
    /// style share an entry. Nothing here removes entries, so each new tone adds one per shape
    /// drawn.
    /// </summary>
    static readonly PerRun<Dictionary<(string, Tone), Texture>> drawn = new(() => []);

    /// <summary>A glossy pill on a darker base. At a square size it is a round button.</summary>
    public static Texture Candy(Tone tone) =>
        Draw(
            tone,
            106,
            104,
            new(52, 0),
            $"""
            {Gradient(tone.Light, tone.Main)}
            <rect x='2' y='12' width='102' height='90' rx='45' fill='{tone.Edge}'/>
            <rect x='4' y='4' width='98' height='88' rx='44' fill='url(#g)' stroke='{tone.Edge}' stroke-width='4'/>
            <rect x='23' y='12' width='60' height='28' rx='14' fill='#fff' opacity='.34'/>
            """
        );

    /// <summary>A cream card with a candy rim.</summary>
    public static Texture Card(Tone tone) =>
        Draw(
            tone,
            160,
            168,
            new(70, 70, 70, 78),
            $"""
            <rect x='2' y='12' width='156' height='154' rx='54' fill='{tone.Edge}'/>
            <rect x='4' y='4' width='152' height='152' rx='52' fill='{tone.Light}' stroke='{tone.Edge}' stroke-width='4'/>
            <rect x='17' y='17' width='126' height='126' rx='40' fill='{Palette.Cream}' stroke='{tone.Main}' stroke-opacity='.5' stroke-width='3'/>
            """
        );

    /// <summary>A soft hollow in a card.</summary>
    public static Texture Well(Tone tone) =>
        Draw(
            tone,
            80,
            80,
            34,
            $"""
            <rect width='80' height='80' rx='28' fill='{Tint(tone, 0.6f)}'/>
            <rect y='4' width='80' height='76' rx='28' fill='{Tint(tone, 0.3f)}'/>
            """
        );

    /// <summary>A white tile for a picture.</summary>
    public static Texture Tile(Tone tone) =>
        Draw(
            tone,
            80,
            84,
            new(34, 34, 34, 38),
            $"""
            <rect x='1' y='7' width='78' height='76' rx='26' fill='{tone.Light}'/>
            <rect x='2.5' y='2.5' width='75' height='75' rx='24' fill='#fff' stroke='{tone.Light}' stroke-width='3'/>
            """
        );

    /// <summary>The frame round a chosen tile.</summary>
    public static Texture Frame(Tone tone) =>
        Draw(
            tone,
            80,
            80,
            36,
            $"""
            <rect x='5' y='5' width='70' height='70' rx='26' fill='none' stroke='{tone.Edge}' stroke-width='9'/>
            <rect x='5' y='5' width='70' height='70' rx='26' fill='none' stroke='{tone.Light}' stroke-width='5'/>
            """
        );

    /// <summary>A flat cream pill.</summary>
    public static Texture Pill(Tone tone) =>
        Draw(
            tone,
            66,
            64,
            new(32, 0),
            $"<rect x='2' y='2' width='62' height='60' rx='30' fill='{Palette.Cream}' stroke='{tone.Main}' stroke-width='4'/>"
        );

    /// <summary>The groove that a bar runs in.</summary>
    public static Texture Track(Tone tone) =>
        Draw(
            tone,
            42,
            40,
            new(20, 0),
            $"<rect x='1.5' y='1.5' width='39' height='37' rx='18.5' fill='{Tint(tone, 0.35f)}' stroke='{tone.Edge}' stroke-width='3'/>"
        );

    /// <summary>
    /// The fill that matches a Track: size, border and outer rectangle are the same, so both keep
    /// the same round ends at any width. The borders leave 42 - 20 - 20 = 2 units to stretch, and
    /// the highlight, from x 11 to 31, spans them and grows with the bar.
    /// </summary>
    public static Texture Bar(Tone tone) =>
        Draw(
            tone,
            42,
            40,
            new(20, 0),
            $"""
            {Gradient(tone.Light, tone.Main)}
            <rect x='1.5' y='1.5' width='39' height='37' rx='18.5' fill='url(#g)' stroke='{tone.Edge}' stroke-width='3'/>
            <rect x='11' y='7' width='20' height='9' rx='4.5' fill='#fff' opacity='.45'/>
            """
        );

    /// <summary>A banner with folded, notched ends.</summary>
    public static Texture Ribbon(Tone tone) =>
        Draw(
            tone,
            220,
            120,
            new(100, 0),
            $"""
            {Gradient(tone.Light, tone.Main)}
            <g stroke='{tone.Edge}' stroke-width='4' stroke-linejoin='round'>
              <path d='M76 34H4l22 41-22 41h72zM144 34h72l-22 41 22 41h-72z' fill='{tone.Main}'/>
              <path d='M48 92l28 24V92zM172 92l-28 24V92z' fill='{tone.Edge}'/>
              <rect x='44' y='4' width='132' height='92' rx='22' fill='url(#g)'/>
            </g>
            <rect x='58' y='13' width='104' height='22' rx='11' fill='#fff' opacity='.32'/>
            """
        );

    /// <summary>
    /// Mixes from cream towards the tone's light colour, so 0 gives cream and 1 the light colour
    /// itself. For Pink at 0.3 the green channel falls from 250 towards 169 and stops near 226.
    /// </summary>
    static Color Tint(Tone tone, float strength) => Color.Lerp(Palette.Cream, tone.Light, strength);

    /// <summary>
    /// Runs from top to bottom, because x2 is 0 and y2 is 1; SVG's own default runs left to right.
    /// A shape uses it through url(#g), so the id must stay in step with the markup and occur once
    /// in a drawing.
    /// </summary>
    static string Gradient(Color top, Color bottom) =>
        $"<linearGradient id='g' x2='0' y2='1'><stop stop-color='{top}'/><stop offset='1' stop-color='{bottom}'/></linearGradient>";

    /// <summary>
    /// The shape's name is filled in by the compiler from the calling method, so call this straight
    /// from the method of that shape: two shapes drawn through a common helper would share a key
    /// and get the same texture. Size, border and markup are not part of the key. A shape that took
    /// a further parameter would keep returning its first drawing for a tone, unless that parameter
    /// joined the key.
    /// </summary>
    static Texture Draw(
        Tone tone,
        float width,
        float height,
        Edges border,
        string svg,
        [System.Runtime.CompilerServices.CallerMemberName] string shape = ""
    ) =>
        drawn.Value.TryGetValue((shape, tone), out var known)
            ? known
            : drawn.Value[(shape, tone)] = SvgTexture.Of(width, height, svg, border);
}
