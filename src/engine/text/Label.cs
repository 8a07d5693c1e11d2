namespace Halvenmoor.Engine;

/// <summary>
/// Text that wraps, and shrinks until it fits its rectangle. It understands the tags &lt;b&gt;, &lt;color=#rrggbb&gt; and
/// &lt;size=n&gt;, and a backslash followed by n as a line break.
/// </summary>
public class Label(string name = "", string text = "", float fontSize = 30) : Widget(name)
{
    TextRequest laidOut;
    TextBlock? block;

    public string Text { get; set; } = text;
    public float FontSize { get; set; } = fontSize;
    public Color Color { get; set; } = Color.White;
    public FontAsset? Font { get; set; }
    public FontMaterial? Material { get; set; }
    public Vector2 Align { get; set; } = Anchor.Center;
    public bool Wraps { get; set; } = true;

    /// <summary>The sides that follow the text, up to <see cref="MaxSize"/>.</summary>
    public Fit Fit { get; set; }
    public Vector2 MaxSize { get; set; } = Screen.Size;

    /// <summary>The share of its width that each character is drawn narrower by.</summary>
    public float Narrowing { get; set; }

    /// <summary>The text as it is now set: its lines, its size, and whether anything is wrong with it.</summary>
    public TextBlock Block
    {
        get
        {
            var size = Size;
            var room = new Vector2(
                (Fit & Fit.Width) != 0 ? MaxSize.X : size.X,
                (Fit & Fit.Height) != 0 ? MaxSize.Y : size.Y
            );
            var request = new TextRequest(
                Text,
                Font ?? FontAsset.Default,
                Material,
                FontSize,
                Color with
                {
                    A = 1,
                },
                room,
                Align.X,
                Wraps,
                Screen.Density
            );
            if (block is null || request != laidOut)
                block = TextBlock.For(laidOut = request);
            return block;
        }
    }

    /// <summary>Gives the label a rectangle of its own, in which the text wraps and shrinks.</summary>
    public Label Boxed(float width, float height)
    {
        Fit = Fit.None;
        return this.Sized(width, height);
    }

    /// <summary>Lets the label follow its text up to a size.</summary>
    public Label UpTo(float width, float height = Screen.Height)
    {
        (Fit, MaxSize) = (Fit.Both, new(width, height));
        return this;
    }

    public Label Aligned(Vector2 align)
    {
        Align = align;
        return this;
    }

    protected override void Arrange()
    {
        if ((Fit & Fit.Width) != 0)
            Width = Block.Extent.X;
        if ((Fit & Fit.Height) != 0)
            Height = Block.Extent.Y;
    }

    protected internal override void Draw(Batch batch)
    {
        if (Text == "" || Color.A <= 0)
            return;
        var shown = Block;
        var corner = Rect.Min + (Size - shown.Extent) * Align - new Vector2(shown.Margin);

        // Text that lies between the window's pixels is blurred, so upright text is moved onto them.
        if (batch.Transform is { M11: 1, M22: 1 } space)
        {
            var origin = space.Translation.AsVector2();
            corner = Vector2.Round((origin + corner) * laidOut.Density) / laidOut.Density - origin;
        }
        var at = Rect.Between(corner, corner + shown.Size * new Vector2(1 - Narrowing, 1));
        batch.Picture(shown, at, Rect.Unit, Color.White.Faded(Color.A), zoom: 1);
    }
}
