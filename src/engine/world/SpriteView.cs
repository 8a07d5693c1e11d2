namespace Halvenmoor.Engine;

/// <summary>Something flat in the world. These are drawn by sort order, and within one order the farthest first.</summary>
public abstract class FlatView(string name) : SceneObject(name)
{
    public int SortOrder { get; set; }

    /// <summary>Canvas units for each of its own, to rasterise it at. Null follows the camera, and does it anew as that zooms.</summary>
    public float? UnitSize { get; set; }

    /// <summary>Adds quads in the object's own space.</summary>
    protected internal abstract void Draw(Batch batch, Camera camera);
}

/// <summary>A picture in the world.</summary>
public class SpriteView(string name, Texture? sprite, Vector2 size) : FlatView(name)
{
    public Texture? Sprite { get; set; } = sprite;

    /// <summary>In world units.</summary>
    public Vector2 Size { get; set; } = size;

    /// <summary>The point of the picture that lies on the object's position.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);
    public Color Color { get; set; } = Color.White;

    protected internal override void Draw(Batch batch, Camera camera)
    {
        if (Sprite is not null && Color.A > 0)
            batch.Picture(Sprite, Rect.Between(-Pivot * Size, (Vector2.One - Pivot) * Size), Color);
    }
}
