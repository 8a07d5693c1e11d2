/*
 * Each tile of a level becomes a tinted picture with a hit box and a TileInfo, which holds its
 * name, its place and a template for its burst. The tiles are made at scale zero and swell into
 * view after a delay, so the heap seems to be dealt from the bottom layer up and from the middle
 * outwards.
 */
namespace Halvenmoor.Content;

/// <summary>Deals a level's tiles, layer by layer, when the level is switched on.</summary>
sealed class TileHeap(TileLevel level) : Component
{
    const int EffectOrder = 200;

    protected override void OnCreate()
    {
        // While a cheer is under way the whole deal is held back by its length.
        var wait = TileNotices.IsCheering ? TileNotices.CheerSeconds : 0;
        Object.With(level.Tiles.Select(tile => Tile(tile.Picture, tile.Cell, wait)));
    }

    static SpriteView Tile(string picture, TileCell cell, float wait)
    {
        var sprite = TileArt.Picture(picture);
        var info = new TileInfo
        {
            Name = picture,
            Place = cell.Place,
            ParticleEffect = new(() => Burst(sprite)),
        };
        var tile = new TileView(picture, sprite) { SortOrder = cell.Place.Order }
            .At(cell.Place.Position.X, cell.Place.Position.Y, 0)
            .Scaled(0)
            .With(new HitBox(new(TileCell.Pitch)))
            .With(info);
        // A tile on layer 2, three units from the middle, waits 0.1 + 0.15 = 0.25 seconds beyond
        // the cheer.
        info.Swell(1, 0.25f).Delayed(wait + cell.Layer * 0.05f + cell.Place.Position.Length() * 0.05f);
        return tile;
    }

    /// <summary>A ring of light, sparks, and little copies of the tile that hop out and fall.</summary>
    static SceneObject Burst(Texture picture)
    {
        var ring = new SpriteView("ring", TileArt.Sprite("Ring"), new(1.9f)) { SortOrder = EffectOrder };
        // Halfway through, the ring is at scale 0.7 and still 0.75 opaque; the squared fade keeps
        // it bright until late.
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

/// <summary>A tile's picture. As it is tinted dark, lilac light falls on it: plain grey is muddy among the pastels.</summary>
file sealed class TileView(string name, Texture picture) : SpriteView(name, picture, TileArt.Size)
{
    static readonly Color Dusk = Color.Hex(0xd2b4ff);

    /// <summary>
    /// The lilac is laid over the finished picture, stronger as the tint darkens: red at 0.6 gives
    /// 1.25 * 0.4 = 0.5. Only red is read, so the tint is taken to be a grey. An untinted tile
    /// skips the second drawing.
    /// </summary>
    protected override void Draw(Batch batch, Camera camera)
    {
        base.Draw(batch, camera);
        if (Color.R < 1)
            batch.Picture(Sprite!, Rect.Around(default, Size), Dusk.Faded(1.25f * (1 - Color.R)));
    }
}
