namespace Halvenmoor;

/// <summary>Particles inside the interface, in canvas units. They play whenever it is shown, even while the game is paused.</summary>
public sealed class UIParticleSystem : Widget
{
    public UIParticleSystem(string name, ParticleStyle style)
        : base(name)
    {
        IgnoresLayout = true;
        Emitter = new("emitter", style) { RunsItself = false, Parent = this };
        this.EveryFrame(static system => system.Emitter.Advance(Time.RealDelta));
    }

    public ParticleEmitter Emitter { get; }

    /// <summary>Is drawn in place of the style's sprite.</summary>
    public Texture? particleTexture { get; init; }

    /// <summary>The grid of a sheet whose frames play over each particle's life.</summary>
    public (int Columns, int Rows) Frames { get; init; } = (1, 1);

    protected override void Draw(Batch batch) =>
        Emitter.Draw(batch, particleTexture ?? Emitter.Style.Sprite ?? Texture.White, Quaternion.Identity, Frames);
}
