/*
 * Makes the pictures and materials of the doll's face and skin from the tables Features and
 * SkinTones. Picture draws a feature on a clear ground and keeps it by id, and the materials only
 * name the layers such pictures belong to. Icon draws its own swatch from the same fragments. An
 * id missing from the table makes the lookup throw, so callers check first.
 */
namespace Halvenmoor.Content;

public static partial class Faces
{
    public const int DefaultSkin = Doll.DefaultBodyId,
        DefaultBrows = 310011501,
        DefaultEyes = 310011601,
        DefaultLips = 310011801,
        DefaultCheeks = 310011901;

    /// <summary>
    /// Shared by all threads. Two that ask for a new id at once may both draw it, but both receive
    /// the one that was stored.
    /// </summary>
    static readonly System.Collections.Concurrent.ConcurrentDictionary<int, SvgTexture> pictures = new();

    /// <summary>A feature's picture, clear wherever the skin shows: one for every doll and icon that has the feature.</summary>
    public static SvgTexture Picture(int itemId) =>
        pictures.GetOrAdd(
            itemId,
            static id =>
                SvgTexture.Of(
                    640,
                    640,
                    $"<g transform='translate(320 320) scale(1.25)'>{Features[id]}</g>",
                    wraps: true
                )
        );

    public static Material BodyMaterial(int skinId)
    {
        var material = Surfacing.MaterialOf(Body.Vinyl);
        material.Color = Color.Parse(SkinTones[skinId]);
        return material;
    }

    /// <summary>
    /// Starts from the body's material, so that face and body have the same skin tone.
    /// </summary>
    public static Material FaceMaterial(int skinId)
    {
        var material = BodyMaterial(skinId);
        material.Shade = .1f;
        material.Layers = [new(DollCpt.CheeksLayer), new(DollCpt.LipLayer), new(DollCpt.EyeLayer)];
        return material;
    }

    public static Material BrowMaterial() =>
        new()
        {
            Color = Color.Clear,
            Translucent = true,
            Unlit = true,
            Layers = [new(DollCpt.EyebrowLayer)],
        };

    /// <summary>A round swatch of skin, zoomed in on the feature that the item changes.</summary>
    public static SvgTexture Icon(int itemId)
    {
        // The translation brings the feature to the centre before the scale enlarges it: cheeks
        // are drawn at 158 108 and moved by -158 -108. Any other part, such as a skin, shows the
        // whole default face, cheeks first and brows on top.
        var (view, features) = Wardrobe.PartOf(itemId) switch
        {
            15 => ("scale(1.25) translate(-122 50)", $"<g opacity='.3'>{Features[DefaultEyes]}</g>{Features[itemId]}"),
            16 => ("scale(1.08) translate(128 -14)", Features[itemId]),
            18 => ("scale(2.3) translate(0 -119)", Features[itemId]),
            19 => ("scale(1.35) translate(-158 -108)", Features[itemId]),
            _ => (
                "scale(.46) translate(0 -20)",
                string.Concat(
                    new[] { DefaultCheeks, DefaultLips, DefaultEyes, DefaultBrows }.Select(id => Features[id])
                )
            ),
        };
        // A feature's id is not a skin's, so it falls back to the default tone.
        Fabric skin = SkinTones.GetValueOrDefault(itemId, SkinTones[DefaultSkin]);
        return SvgTexture.Of(
            256,
            256,
            $"""
            <clipPath id='swatch'><circle r='116'/></clipPath>
            <g transform='translate(128 128)'>
              <circle r='118' fill='{skin}' stroke='{skin.Mixed("#a04850", .35f)}' stroke-width='5'/>
              <g clip-path='url(#swatch)'><g transform='{view}'>{features}</g></g>
            </g>
            """
        );
    }
}
