namespace Halvenmoor;

/// <summary>A candy colour: its lit top, its body, its edge, and the style of text that sits on it.</summary>
public sealed record Tone(Color Light, Color Main, Color Edge, MatType Text);

/// <summary>Every colour of the interface.</summary>
public static class Palette
{
    public static readonly Tone Pink = Of(0xffa9c4, 0xf56a96, 0xbd4470, MatType.Title);
    public static readonly Tone Purple = Of(0xc9a6ff, 0x9a6cf0, 0x6a44b8, MatType.BtnPurple);
    public static readonly Tone Green = Of(0xa5e887, 0x5cc26a, 0x3a8f52, MatType.BtnGreen);
    public static readonly Tone Gold = Of(0xffd977, 0xffab3d, 0xc47a22, MatType.ShopTitle);
    public static readonly Tone Blue = Of(0x9fdcff, 0x58aef0, 0x3a78b8, MatType.o5054BA);

    public static readonly Color Cream = Color.Hex(0xfffaf3);
    public static readonly Color Blush = Color.Hex(0xffe2ee);
    public static readonly Color Lilac = Color.Hex(0xdedcff);

    /// <summary>Text on cream, and its quieter shade.</summary>
    public static readonly Color Ink = Color.Hex(0x6b4468);
    public static readonly Color SoftInk = Color.Hex(0x876284);

    /// <summary>What lies between a dialog and the screen beneath it.</summary>
    public static readonly Color Dim = Color.Hex(0x42207a, 0.62f);

    public static readonly IReadOnlyList<Color> Confetti =
    [
        Pink.Main,
        Gold.Light,
        Blue.Main,
        Green.Light,
        Purple.Light,
        Color.White,
    ];

    static Tone Of(int light, int main, int edge, MatType text) =>
        new(Color.Hex(light), Color.Hex(main), Color.Hex(edge), text);
}

/// <summary>The ten styles of text, which are the same in every language.</summary>
sealed class FontMaterials : IContent
{
    static readonly Dictionary<string, Color> Outlines = new()
    {
        [nameof(MatType.Title)] = Palette.Pink.Edge,
        [nameof(MatType.ShopTitle)] = Palette.Gold.Edge,
        [nameof(MatType.BtnGreen)] = Palette.Green.Edge,
        [nameof(MatType.BtnPurple)] = Palette.Purple.Edge,
        [nameof(MatType.oBlack)] = Palette.Ink,
        [nameof(MatType.o5B0091)] = Color.Hex(0x5b0091),
        [nameof(MatType.o5054BA)] = Color.Hex(0x5054ba),
        [nameof(MatType.o524201)] = Color.Hex(0x524201),
        [nameof(MatType.oB947B9)] = Color.Hex(0xb947b9),
        [nameof(MatType.o6E0884)] = Color.Hex(0x6e0884),
    };

    public void Register(AssetLibrary assets) =>
        assets.Provide(
            AssetUtility.GetTextFontMatAsset("*"),
            name =>
                Outlines.TryGetValue(name.Split(" - ")[^1], out var outline)
                    ? new FontMaterial(name, outline, OutlineWidth: 0.1f, Drop: 0.05f)
                    : null
        );
}
