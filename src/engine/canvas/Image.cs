namespace Halvenmoor.Engine;

/// <summary>A picture, a nine-slice or a camera's target. Without a sprite it draws nothing.</summary>
public class Image : Widget
{
    /// <summary>Counts changes of picture, so that a load which is overtaken by another never lands.</summary>
    int changes;

    public Image(string name = "", Texture? sprite = null)
        : base(name) => (Sprite, Size) = (sprite, sprite?.Size ?? default);

    public Texture? Sprite
    {
        get;
        set
        {
            (field, Source) = (value, null);
            changes++;
        }
    }

    /// <summary>The path that the picture was loaded from, if whoever loaded it says so.</summary>
    public string? Source { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Fits the picture inside the rectangle without stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The part of the picture that is shown.</summary>
    public Rect Uv { get; set; } = Rect.Unit;

    /// <summary>Answers a setter for a picture that arrives later; it does nothing if the image has moved on by then.</summary>
    public Action<Texture?> Expect(Action? shown = null)
    {
        var expected = ++changes;
        return sprite =>
        {
            if (changes != expected || IsDestroyed)
                return;
            Sprite = sprite;
            shown?.Invoke();
        };
    }

    protected internal override void Draw(Batch batch)
    {
        if (Sprite is not { } sprite || Color.A <= 0)
            return;
        if (sprite.Border != default)
        {
            DrawSliced(batch, sprite);
            return;
        }
        var (at, natural) = (Rect, sprite.Size * Uv.Size);
        var zoom = at.Size / natural;
        if (KeepsAspect)
            at = Rect.Around(at.Center, natural * (zoom = new(MathF.Min(zoom.X, zoom.Y))));
        batch.Picture(sprite, at, Uv, Color, MathF.Max(zoom.X, zoom.Y));
    }

    // A sprite with only side borders is a pill: its caps grow with its height. Other borders only ever shrink, to fit.
    void DrawSliced(Batch batch, Texture sprite)
    {
        var (at, border) = (Rect, sprite.Border);
        var zoom = border.Total.Y == 0 ? at.Height / sprite.Size.Y : MathF.Min(1, at.Height / border.Total.Y);
        var zoomX = MathF.Min(zoom, at.Width / border.Total.X);
        var inner = at.Inset(new(border.Left * zoomX, border.Top * zoom, border.Right * zoomX, border.Bottom * zoom));
        var innerUv = Rect.Between(
            new Vector2(border.Left, border.Bottom) / sprite.Size,
            Vector2.One - new Vector2(border.Right, border.Top) / sprite.Size
        );
        ReadOnlySpan<Vector2> cuts = [at.Min, inner.Min, inner.Max, at.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, innerUv.Min, innerUv.Max, Vector2.One];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
            if (Cell(cuts, column, row) is { IsEmpty: false } cell)
                batch.Picture(sprite, cell, Cell(uvs, column, row), Color, zoom);

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
            Rect.Between(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
    }
}
