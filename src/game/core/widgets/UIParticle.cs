/*
 * Emits pooled images around its widget while the object is active. An update advances the timers
 * and launches at most one image, and a linear tween then drives that image's offset, scale and
 * alpha until it is hidden and queued for reuse. An image is in the list while it flies and in the
 * queue while it is spare, so that both can be destroyed with the emitter.
 */
namespace Halvenmoor;

/// <summary>Sends copies of an image outwards from its widget, one after another.</summary>
public sealed class UIParticle(Func<Image> originItem) : Component
{
    readonly Queue<Image> particlePoolList = new();
    readonly List<Image> particleList = [];
    float spawnTimer;
    float playTimer;

    /// <summary>Seconds after which the emitter switches its object off; -1 for never.</summary>
    public float time { get; init; } = -1;
    public float spawnInterval { get; init; } = 1;
    public float angleMin { get; init; }
    public float angleMax { get; init; }
    public float createRangeMin { get; init; } = 100;
    public float createRangeMax { get; init; } = 100;
    public float startSizeMin { get; init; } = 1;
    public float startSizeMax { get; init; } = 1;
    public float endSizeMin { get; init; } = 1;
    public float endSizeMax { get; init; } = 1;
    public float moveDis { get; init; } = 100;

    /// <summary>Fade in over the first half of a particle's life and out over the second.</summary>
    public bool alphaChange { get; init; }
    public float particelTime { get; init; } = 1;

    /// <summary>
    /// The spawn timer starts full, so the first update launches a particle at once instead of one
    /// interval later.
    /// </summary>
    protected override void OnEnable() => (playTimer, spawnTimer) = (0, spawnInterval);

    protected override void OnUpdate()
    {
        if (time != -1 && (playTimer += Time.Delta) >= time)
            Object.Active = false;
        else if ((spawnTimer += Time.Delta) >= spawnInterval)
        {
            // Subtracting the interval, rather than clearing the timer, keeps the overshoot: with
            // an interval of 1, a timer at 1.02 goes on from 0.02.
            spawnTimer -= spawnInterval;
            Spawn();
        }
    }

    protected override void OnDestroy()
    {
        foreach (var particle in particleList.Concat(particlePoolList))
            particle.Destroy();
    }

    void Spawn()
    {
        var particle = particlePoolList.TryDequeue(out var spare) ? spare : originItem();
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Dice.Range(angleMin, angleMax)));
        var (direction, distance) = (new Vector2(cos, sin), Dice.Range(createRangeMin, createRangeMax));
        var (startSize, endSize) = (Dice.Range(startSizeMin, startSizeMax), Dice.Range(endSizeMin, endSizeMax));
        (particle.Parent, particle.Rotation, particle.Active) = (Object, Quaternion.Identity, true);
        particleList.Add(particle);
        // Sets the starting state before the tween's first step, since a reused image still has
        // the state in which its last flight ended.
        Show(0);
        particle.Animate(particelTime, Show).Eased(Ease.Linear).Then(() => Recycle(particle));

        void Show(float t)
        {
            particle.Offset = direction * (distance + moveDis * Ease.Out(t));
            particle.Scale = float.Lerp(startSize, endSize, Ease.Out(t));
            // With fading on, t = 0.25 gives 0.5, t = 0.5 gives 1 and t = 1 gives 0.
            particle.Alpha = alphaChange ? 1 - MathF.Abs(2 * t - 1) : 1;
        }
    }

    void Recycle(Image particle)
    {
        particleList.Remove(particle);
        particlePoolList.Enqueue(particle.Hidden());
    }
}
