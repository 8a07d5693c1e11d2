namespace Halvenmoor;

/// <summary>A filled polygon through its children, which it follows as they move.</summary>
public sealed class PolygonUIMesh(string name = "") : Widget(name)
{
    Vector2[] corners = [];

    public Color Color { get; set; } = Color.White;

    protected override void Draw(Batch batch)
    {
        if (Children.Count >= 3)
        {
            Array.Resize(ref corners, Children.Count);
            for (var i = 0; i < corners.Length; i++)
                corners[i] = Children[i].LocalPosition.AsVector2();
        }
        batch.Polygon(corners, Color);
    }
}
