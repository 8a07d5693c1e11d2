namespace Halvenmoor;

/// <summary>The stream that falls from a tipped tube, and its splash.</summary>
public sealed class LiquidLine : FlatView
{
    const float HalfWidth = 0.1f;

    readonly ParticleEmitter splash;
    Holder? target;
    Color color;
    int side;

    public LiquidLine(string name, ParticleEmitter splash)
        : base(name)
    {
        this.splash = splash;
        this.EveryFrame(static line => line.FollowSurface());
    }

    public bool IsFlowing => target is not null;

    /// <param name="tubeSide">1 when the pouring tube is to the right of the spout, -1 when to the left.</param>
    public void Begin(Vector3 spout, int tubeSide, Color liquid, Holder into)
    {
        (Position, Rotation, side, color, target) = (spout, Quaternion.Identity, tubeSide, liquid, into);

        // The splash belongs to the target, so that its last drops stay there as the pouring tube swings away.
        splash.Style = splash.Style with
        {
            Colors = [liquid, Color.Lerp(liquid, Color.White, 0.5f)],
        };
        splash.Parent = into.Object;
        splash.Play();
        FollowSurface();
    }

    public void End()
    {
        target = null;
        splash.Stop();
    }

    protected override void Draw(Batch batch, Camera camera)
    {
        if (target is null)
            return;
        var foot = splash.Position.Y - Position.Y - 0.02f;
        var half = HalfWidth * (1 + 0.12f * (float)Math.Sin(Time.Now * 45));

        // The bend over the lip, the fall, and a gleam down it.
        batch.Polygon(
            [
                new(side * 0.2f, 0.34f),
                new(side * 0.02f, 0.27f),
                new(-side * half * 0.75f, 0.13f),
                new(-side * half, -0.06f),
                new(side * half, -0.2f),
                new(side * 0.2f, -0.06f),
            ],
            color
        );
        batch.Polygon([new(-half, -0.06f), new(-half, foot), new(half, foot), new(half, -0.06f)], color);
        batch.Polygon([new(-0.05f, 0), new(-0.05f, foot), new(-0.01f, foot), new(-0.01f, 0)], Color.White.Faded(0.45f));
    }

    void FollowSurface()
    {
        if (target is not null)
            splash.Position = target.GetTopPoint();
    }
}
