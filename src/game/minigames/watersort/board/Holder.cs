namespace Halvenmoor;

public sealed record TubeSounds(AudioClip? Lift, AudioClip? Put, AudioClip? Pour, AudioClip? Filled);

/// <summary>One tube of the board: its layers, and being lifted and set down. <see cref="TubeView"/> draws it.</summary>
/// <param name="effect">Plays over the tube when it first fills with one colour.</param>
public sealed partial class Holder(Template layerTemplate, Template effect, TubeSounds sounds) : Component
{
    const int _maxValue = Tube.Capacity;
    const float LiftSpeed = 7;

    /// <summary>The body height that only a single layer filling the whole tube reaches.</summary>
    const float FilledBodyHeight = 3.294672f;

    readonly List<Liquid> _liquids = [];
    readonly Template _effect = effect;
    readonly AudioClip? _popClip = sounds.Lift,
        _putClip = sounds.Put,
        _liquidTransferClip = sounds.Pour,
        tube_filled_sfx = sounds.Filled;
    Routine? move;

    /// <summary>The tube has scored, which it does once a level.</summary>
    bool is_created;

    public int MAXValue => _maxValue;
    public bool Initialized { get; private set; }

    /// <summary>Lifted, and waiting for a tube to pour into.</summary>
    public bool IsPending { get; private set; }

    /// <summary>Drawn in front of the resting tubes.</summary>
    public bool IsFront { get; private set; }
    public Vector2 PendingPoint { get; private set; }
    public Vector3 OriginalPoint { get; private set; }

    /// <summary>Bottom first. Neighbours never share a colour.</summary>
    public IReadOnlyList<Liquid> Liquids => _liquids;
    public Liquid? TopLiquid => _liquids is [.., var top] ? top : null;
    public bool IsFull => MathF.Round(CurrentTotal) >= _maxValue;

    /// <summary>Done and not yet counted: a tube scores in its own update once it sees itself done.</summary>
    public bool IsScoring => !is_created && IsFinished;

    public float CurrentTotal
    {
        get
        {
            var total = 0f;
            foreach (var layer in _liquids)
                total += layer.Value;
            return total;
        }
    }

    /// <summary>What the tube holds as the rules see it, in whole portions.</summary>
    public Tube Contents =>
        _liquids.Aggregate(default(Tube), (tube, layer) => tube.With(layer.GroupId, (int)MathF.Round(layer.Value)));

    /// <summary>What the tube will hold once the liquid on its way in or out has arrived.</summary>
    public Tube Settled { get; private set; }

    /// <summary>Full to the brim with one colour.</summary>
    public bool IsFinished => TopLiquid?.BodyHeight >= FilledBodyHeight;

    SceneObject _content => field ??= Object.Child<SceneObject>("content");

    public void Init(IEnumerable<LiquidData> layers)
    {
        if (Initialized)
            return;
        foreach (var (groupId, value) in layers)
            AddLiquid(groupId, value);
        Settled = Contents;
        OriginalPoint = Object.Position;
        PendingPoint = OriginalPoint.AsVector2() + new Vector2(0, 0.5f);
        Initialized = true;
    }

    public void AddLiquid(int groupId, float value)
    {
        var layer = layerTemplate.Copy(_content).Get<Liquid>()!;
        (layer.IsBottomLiquid, layer.GroupId, layer.Value) = (_liquids.Count == 0, groupId, value);
        _liquids.Add(layer);
    }

    /// <summary>The middle of the liquid's surface in the upright tube, in world space.</summary>
    public Vector3 GetTopPoint() => Object.ToWorld(Vector3.Zero.WithY(_liquids.Sum(layer => layer.Size))).WithZ(0);

    public void StartPending()
    {
        if (IsPending)
            throw new InvalidOperationException("The tube is already lifted.");
        IsPending = IsFront = true;
        MoveTo(PendingPoint, LiftSpeed);
        PlayClipIfCan(_popClip, 0.35f);
    }

    public void ClearPending()
    {
        IsPending = IsFront = false;
        MoveTo(OriginalPoint.AsVector2(), LiftSpeed);
        PlayClipIfCan(_putClip, 0.35f);
    }

    /// <summary>Replaces the running move by one that takes 1 / <paramref name="speed"/> seconds.</summary>
    public Routine MoveTo(Vector2 point, float speed, Action? arrived = null)
    {
        move?.Stop();
        var start = Object.Position;
        return move = StartRoutine(
            SimpleCoroutine.MoveTowardsEnumerator(
                0,
                1,
                t => Object.Position = Vector3.Lerp(start, new(point, 0), t),
                arrived,
                speed
            )
        );
    }

    public void PlayClipIfCan(AudioClip? clip, float volume)
    {
        if (AudioManager.IsSoundEnable)
            Object.GetOrAdd<Speaker>().PlayOnce(clip, AudioManager.SoundVolume * volume);
    }

    protected override void OnUpdate() => CountIfFilled();

    /// <summary>Scores a tube that has just been filled, once. The board counts the last one in the frame that wins.</summary>
    public void CountIfFilled()
    {
        if (is_created || !IsFinished)
            return;
        is_created = true;
        _effect.Copy(Object.Parent).Position = Object.Position;
        PlayClipIfCan(tube_filled_sfx, 0.5f);
        PuzzleProcedure.Current?.TotalScore += 1;
    }
}
