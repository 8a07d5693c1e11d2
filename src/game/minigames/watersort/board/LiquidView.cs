namespace Halvenmoor;

/// <summary>Where a layer lies in its tube; see <see cref="TubeShape"/> for levels.</summary>
/// <param name="Below">The portions under the layer.</param>
/// <param name="Trickle">The depth of the film that runs down the tube's wall to the lip.</param>
public readonly record struct LayerPlace(Vector2 Up, float Low, float High, float Below, bool IsTop, float Trickle);

/// <summary>Draws a <see cref="Liquid"/>, in its tube's space.</summary>
public sealed class LiquidView(Liquid liquid, Texture bubble) : FlatView("Sprite")
{
    const float SurfaceDepth = 0.09f;

    readonly float phase = Dice.Range(0f, 10);

    public LayerPlace Place { get; set; }

    protected override void Draw(Batch batch, Camera camera)
    {
        var (up, low, high, _, isTop, trickle) = Place;
        if (liquid.Value <= 0)
            return;
        Span<Vector2> corners = stackalloc Vector2[TubeShape.MaxCorners];
        batch.Polygon(TubeShape.Slice(low, high, up, corners), liquid.Color);
        var surface = Color.Lerp(liquid.Color, Color.White, isTop ? 0.45f : 0.14f);
        batch.Polygon(TubeShape.Slice(MathF.Max(low, high - SurfaceDepth), high, up, corners), surface);
        if (trickle > 0)
            DrawTrickle(batch);

        // Emblems and bubbles keep their upright places, so they fade as soon as the tube tips.
        var upright = Math.Clamp((up.Y - 0.93f) / 0.05f, 0, 1);
        for (var portion = 0; portion < liquid.Value && upright > 0; portion++)
            DrawPortion(
                batch,
                Place.Below + portion,
                upright * Math.Clamp((liquid.Value - portion - 0.7f) / 0.3f, 0, 1)
            );
    }

    void DrawPortion(Batch batch, float below, float alpha)
    {
        var bottom = below * TubeShape.PortionHeight;
        var style = liquid.Style;
        batch.Picture(
            style.Emblem,
            Rect.Around(new(0.02f, bottom + 0.44f), new(0.46f)),
            style.EmblemColor.Faded(alpha)
        );

        var (turn, rise) = (
            Math.Floor(Time.Now * 0.35 + phase + below * 0.37),
            (float)((Time.Now * 0.35 + phase + below * 0.37) % 1)
        );
        var x = (turn % 2 == 0 ? 0.33f : -0.2f) + 0.03f * MathF.Sin(rise * 12);
        var glint = Color.White.Faded(0.6f * alpha * MathF.Sin(rise * MathF.PI));
        batch.Picture(bubble, Rect.Around(new(x, bottom + 0.15f + rise * 0.62f), new(0.12f)), glint);
    }

    void DrawTrickle(Batch batch)
    {
        var up = Place.Up;
        var wall = -MathF.Sign(up.X) * TubeShape.HalfWidth;
        var inner = wall + MathF.Sign(up.X) * Place.Trickle;
        batch.Polygon(
            [Start(wall), new(wall, TubeShape.Height), new(inner, TubeShape.Height), Start(inner)],
            liquid.Color
        );

        Vector2 Start(float x) =>
            new(x, Math.Clamp((Place.Low - x * up.X) / up.Y, TubeShape.CornerRadius, TubeShape.Height));
    }
}
