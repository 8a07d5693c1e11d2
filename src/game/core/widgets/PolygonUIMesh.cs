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

/// <summary>Narrows each character of its label by a share of its width, and closes the text up behind it.</summary>
public sealed class TextSpacing(float narrowX) : Component
{
    protected override void OnEnable() => ((Label)Object).Narrowing = narrowX;

    protected override void OnDisable() => ((Label)Object).Narrowing = 0;
}
