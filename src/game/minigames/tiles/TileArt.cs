namespace Halvenmoor;

/// <summary>Where the tile puzzle's pictures are.</summary>
public static class TileArt
{
    /// <summary>A tile's picture in world units. It is taller than the tile's face, for the edge and the shadow.</summary>
    public static readonly Vector2 Size = new(0.96f, 1.24f);

    public static string Asset(string name) => AssetUtility.GetTextureAsset($"Tiles/{name}");

    public static Texture Sprite(string name) => Host.Current.Assets.Load<Texture>(Asset(name));

    public static Texture Picture(string name) => Sprite($"Pictures/{name}");
}
