namespace Halvenmoor;

/// <summary>Shades the whole screen except for its own rectangle. Each time it is shown, it closes in on its target.</summary>
sealed class Spotlight : Widget
{
    const float Rim = 20;
    const float ClosingSeconds = 0.35f;

    /// <summary>How much wider on every side the light begins.</summary>
    const float Opening = 160;

    static readonly Color Shade = Palette.Dim with { A = 0.3f };

    static readonly Texture Hole = SvgTexture.Of(
        96,
        96,
        $"""
        <path d='M-4-4h104v104H-4zM40 8A32 32 0 0 0 8 40v16a32 32 0 0 0 32 32h16a32 32 0 0 0 32-32V40A32 32 0 0 0 56 8z'
          fill-rule='evenodd' fill='{Shade with
        {
            A = 1,
        }}' opacity='{Numbers.Text(Shade.A)}'/>
        <rect x='8' y='8' width='80' height='80' rx='32' fill='none' stroke='{Palette.Gold.Light}' stroke-width='9'/>
        <rect x='8' y='8' width='80' height='80' rx='32' fill='none' stroke='#fff' stroke-width='3'/>
        """,
        border: 42
    );

    Rect target;
    double shownAt;

    // The shade is four slabs round the hole, so that no pixel is shaded twice.
    public Spotlight()
        : base("mask") =>
        this.With(
            new Image("hole", Hole).Fill(),
            Slab().Place(Anchor.TopLeft, Anchor.BottomLeft, 0, 0),
            Slab().Place(Anchor.TopRight, Anchor.TopLeft, 0, 0),
            Slab().Place(Anchor.BottomRight, Anchor.TopRight, 0, 0),
            Slab().Place(Anchor.BottomLeft, Anchor.BottomRight, 0, 0)
        );

    public void CloseIn() => shownAt = Time.RealNow;

    public void Aim(Rect bounds) => target = bounds;

    protected override void Arrange()
    {
        Alpha = Ease.Out(MathF.Min(1, (float)(Time.RealNow - shownAt) / ClosingSeconds));
        Size = target.Size + new Vector2(2 * (Rim + Opening * (1 - Alpha)));
        Position = new(target.Center, 0);
    }

    static Image Slab() => new Image("shade", Texture.White) { Color = Shade }.Sized(2 * Screen.Height);
}
