namespace Halvenmoor.Content;

/// <summary>Deals a level's tiles, layer by layer, when the level is switched on.</summary>
sealed class TileHeap(TileLevel level) : Component
{
    const int EffectOrder = 200;

    protected override void OnCreate() => Object.With(level.Tiles.Select(tile => Tile(tile.Picture, tile.Cell)));

    static SpriteView Tile(string picture, TileCell cell)
    {
        var sprite = TileArt.Picture(picture);
        var info = new TileInfo
        {
            Name = picture,
            Place = cell.Place,
            ParticleEffect = new(() => Burst(sprite)),
        };
        var tile = new SpriteView(picture, sprite, TileArt.Size) { SortOrder = cell.Place.Order }
            .At(cell.Place.Position.X, cell.Place.Position.Y, 0)
            .Scaled(0)
            .With(new HitBox(new(TileCell.Pitch)))
            .With(info);
        info.Swell(1, 0.25f).Delayed(cell.Layer * 0.05f + cell.Place.Position.Length() * 0.05f);
        return tile;
    }

    /// <summary>A ring of light, sparks, and little copies of the tile that hop out and fall.</summary>
    static SceneObject Burst(Texture picture)
    {
        var ring = new SpriteView("ring", TileArt.Sprite("Ring"), new(1.9f)) { SortOrder = EffectOrder };
        ring.Animate(0.4f, t => (ring.Scale, ring.Color) = (0.4f + 0.6f * t, Color.White.Faded(1 - t * t)));
        var sparks = new ParticleStyle(TileArt.Sprite("Spark"))
        {
            Colors = Palette.Confetti,
            Burst = 12,
            Life = (0.4f, 0.8f),
            Size = (0.25f, 0.5f),
            Speed = (3, 7),
            Drag = 5,
            Twinkles = true,
        };
        var copies = new ParticleStyle(picture)
        {
            Burst = 2,
            Life = (0.55f, 0.75f),
            Size = (0.36f, 0.48f),
            Speed = (5, 7),
            Spread = 30,
            Spin = (-300, 300),
            Gravity = new(0, -18, 0),
        };
        return new SceneObject("burst").With(
            ring,
            new ParticleEmitter("copies", copies) { SortOrder = EffectOrder },
            new ParticleEmitter("sparks", sparks) { SortOrder = EffectOrder }
        );
    }
}
