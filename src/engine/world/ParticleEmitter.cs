using System.Runtime.InteropServices;

namespace Halvenmoor.Engine;

/// <summary>How an emitter's particles look and move. A pair is a range to draw from.</summary>
public sealed record ParticleStyle(Texture? Sprite)
{
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Particles thrown at once when the emitter starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for as long as it plays.</summary>
    public float Rate { get; init; }
    public (float Min, float Max) Life { get; init; } = (1, 1);
    public (float Min, float Max) Size { get; init; } = (1, 1);
    public (float Min, float Max) Speed { get; init; }

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>The box in which particles begin.</summary>
    public Vector3 Area { get; init; }

    /// <summary>How far from straight up they may fly, in degrees.</summary>
    public float Spread { get; init; } = 180;
    public Vector3 Gravity { get; init; }

    /// <summary>How quickly the air slows them.</summary>
    public float Drag { get; init; }

    /// <summary>Turns over as it falls, like confetti.</summary>
    public bool Flutters { get; init; }

    /// <summary>Swells and shrinks over its life, like a sparkle. Otherwise it fades at the end.</summary>
    public bool Twinkles { get; init; }
}

public record struct Particle(
    Vector3 Position,
    Vector3 Velocity,
    float Size,
    float Angle,
    float Spin,
    Color Color,
    float Life,
    float Age = 0
);

/// <summary>Throws particles, which live in its own space and face the camera. It plays whenever it becomes live.</summary>
public sealed class ParticleEmitter : FlatView
{
    readonly List<Particle> particles = [];
    float owed;

    public ParticleEmitter(string name, ParticleStyle style)
        : base(name)
    {
        Style = style;
        Add(new Motor(this));
    }

    public ParticleStyle Style { get; set; }
    public bool IsPlaying { get; private set; }

    /// <summary>False leaves <see cref="Advance"/> and drawing to the emitter's owner.</summary>
    public bool RunsItself { get; set; } = true;

    /// <summary>Starts again from nothing.</summary>
    public void Play()
    {
        particles.Clear();
        IsPlaying = true;
        Emit(Style.Burst);
    }

    /// <summary>Throws no more; the particles in flight live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var heading = Euler.Rotation(Dice.Range(-20f, 20), 0, Dice.Range(-Style.Spread, Style.Spread));
            var start = Style.Area * (new Vector3(Dice.Value, Dice.Value, Dice.Value) - new Vector3(0.5f));
            var velocity = Vector3.Transform(Vector3.UnitY, heading) * Draw(Style.Speed);
            var spin = Draw(Style.Spin);
            particles.Add(
                new(
                    start,
                    velocity,
                    Draw(Style.Size),
                    spin * Dice.Value,
                    spin,
                    Dice.Pick(Style.Colors),
                    Draw(Style.Life)
                )
            );
        }

        static float Draw((float Min, float Max) range) => Dice.Range(range.Min, range.Max);
    }

    public void Advance(float seconds)
    {
        owed += IsPlaying ? Style.Rate * seconds : 0;
        Emit((int)owed);
        owed %= 1;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + Style.Gravity * seconds) * MathF.Exp(-Style.Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    /// <summary>Adds a quad for each particle, in the batch's current space.</summary>
    /// <param name="frames">The columns and rows of a sheet whose frames play over a particle's life.</param>
    public void Draw(Batch batch, Texture sprite, Quaternion facing, (int Columns, int Rows) frames)
    {
        var space = batch.Transform;
        var zoom = Style.Size.Max * frames.Columns / sprite.Size.X;
        foreach (var particle in particles)
        {
            var t = particle.Age / particle.Life;
            var size = new Vector2(particle.Size * (Style.Twinkles ? MathF.Sin(t * MathF.PI) : 1));
            size.Y *= Style.Flutters ? 0.6f * MathF.Cos(particle.Angle * 0.04f) : 1;
            var frame = (int)(t * frames.Columns * frames.Rows);
            var cell = Vector2.One / new Vector2(frames.Columns, frames.Rows);
            var uv = new Rect(
                frame % frames.Columns * cell.X,
                1 - (frame / frames.Columns + 1) * cell.Y,
                cell.X,
                cell.Y
            );
            var turn = Matrix4x4.CreateFromQuaternion(facing * Euler.Rotation(0, 0, particle.Angle));
            batch.Transform = turn with { Translation = particle.Position } * space;
            batch.Picture(
                sprite,
                Rect.Around(default, size),
                uv,
                particle.Color.Faded(MathF.Min(1, 4 * (1 - t))),
                zoom
            );
        }
        batch.Transform = space;
    }

    protected internal override void Draw(Batch batch, Camera camera)
    {
        if (RunsItself)
            Draw(batch, Style.Sprite ?? Texture.White, Quaternion.Inverse(Rotation) * camera.Rotation, (1, 1));
    }

    sealed class Motor(ParticleEmitter emitter) : Component
    {
        protected override void OnEnable() => emitter.Play();

        protected override void OnUpdate()
        {
            if (emitter.RunsItself)
                emitter.Advance(Time.Delta);
        }
    }
}
