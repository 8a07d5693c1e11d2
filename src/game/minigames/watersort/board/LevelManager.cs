using System.Collections;

namespace Halvenmoor;

/// <summary>The water-sort board. It lives for one level: the scene is loaded afresh for the next.</summary>
public sealed partial class LevelManager(Camera camera, Template tubeTemplate, AudioClip? winClip) : Component
{
    public enum State
    {
        None,
        Playing,
        Over,
    }

    /// <summary>A pour, as much of it as undoing it needs.</summary>
    readonly record struct MoveData(Holder FromHolder, Holder ToHolder, LiquidData Liquid);

    /// <summary>How many taps may wait for a tube to come to rest. More would play on long after the player stopped.</summary>
    const int MostWaitingTaps = 4;

    static readonly PerRun<LevelManager?> instance = new();
    static readonly PerRun<Action?> levelCompleted = new();

    readonly Camera _camera = camera;
    readonly AudioClip? _winClip = winClip;
    readonly List<Holder> _holders = [];
    readonly Stack<MoveData> _undoStack = [];
    readonly Queue<Holder> waitingTaps = [];
    int waitingUndos;

    /// <summary>The player is on the way out: the board takes no more taps.</summary>
    bool leaving;
    Action? afterPouring;

    public static event Action LevelCompleted
    {
        add => levelCompleted.Value += value;
        remove => levelCompleted.Value -= value;
    }

    public static LevelManager Instance =>
        instance.Value ?? throw new InvalidOperationException("No board has been laid out.");

    public GameMode GameMode { get; private set; }
    public Level Level { get; private set; }
    public State CurrentState { get; private set; }
    public IReadOnlyList<Holder> Holders => _holders;
    public bool HaveUndo => _undoStack.Count > 0;

    /// <summary>True while any pour is under way.</summary>
    public bool IsTransfer => _holders.Exists(static holder => holder.IsBusy);

    Holder? Lifted => _holders.Find(static holder => holder.IsPending);

    /// <summary>
    /// Lifts the tube, sets it down, or pours the lifted one into it. A tube takes part in one pour at a time, so a tap
    /// on a busy one waits its turn, and later taps wait behind it.
    /// </summary>
    public void OnClickHolder(Holder holder)
    {
        if (waitingTaps.Count < MostWaitingTaps)
            waitingTaps.Enqueue(holder);
        PlayWaitingInput();
    }

    /// <summary>Takes the last pour back, as soon as its two tubes are at rest.</summary>
    public void OnClickUndo()
    {
        waitingTaps.Clear();
        waitingUndos = Math.Min(waitingUndos + 1, _undoStack.Count);
        PlayWaitingInput();
    }

    /// <summary>
    /// Takes no more taps, and runs <paramref name="then"/> once the liquid that is on its way has arrived and every tube
    /// that it filled has scored. A press while it waits is one press.
    /// </summary>
    public void Leave(Action then)
    {
        if (afterPouring is not null)
            return;
        (leaving, waitingUndos) = (true, 0);
        waitingTaps.Clear();
        if (!_holders.Exists(static holder => holder.IsFilling || holder.IsScoring))
            then();
        else
            StartRoutine(AfterPouring(afterPouring = then));
    }

    /// <summary>True from a press of the way out until the board is gone.</summary>
    public bool IsLeaving => leaving;

    /// <summary>Won, or sure to be once the liquid on its way has arrived.</summary>
    bool IsWon =>
        CurrentState == State.Over || IsTransfer && Tube.AreSorted(_holders.Select(static holder => holder.Settled));

    /// <summary>The level may be dealt again: it is being played, no winning pour has begun, and the player stays.</summary>
    public bool CanRestart => CurrentState == State.Playing && !leaving && !IsWon;

    public void CheckAndGameOver()
    {
        if (
            !_holders.Exists(static holder => holder.IsFilling)
            && Tube.AreSorted(_holders.Select(holder => holder.Contents))
        )
            OverTheGame();
    }

    public void OverTheGame()
    {
        if (CurrentState != State.Playing)
            return;
        PlayClipIfCan(_winClip, 0.35f);
        CurrentState = State.Over;
        Lifted?.ClearPending();
        ResourceManager.CompleteLevel(GameMode, Level.no);
        _holders.ForEach(static holder => holder.CountIfFilled());
        PuzzleProcedure.Current?.LevelWon();
        levelCompleted.Value?.Invoke();
    }

    /// <summary>Plays through the mixer itself, so that the fanfare rings on into the next level.</summary>
    public void PlayClipIfCan(AudioClip? clip, float volume)
    {
        if (AudioManager.IsSoundEnable && clip is not null)
            Host.Current.Mixer.Play(clip, AudioManager.SoundVolume * volume);
    }

    protected override void OnCreate()
    {
        instance.Value = this;
        GameMode = ResourceManager.ChooseMode();
        Level = ResourceManager.GetLevel(GameMode);
        LoadLevel();
        CurrentState = State.Playing;
    }

    protected override void OnUpdate()
    {
        PlayWaitingInput();
        var presses = Host.Current.Pointers.WorldPresses;
        for (var i = 0; i < presses.Count && CurrentState == State.Playing && !leaving; i++)
            if (HolderAt(presses[i]) is { } holder)
                OnClickHolder(holder);
    }

    /// <summary>The tube drawn in front takes the tap, as a tipped one over its target is.</summary>
    Holder? HolderAt(Vector2 point) =>
        HitBox
            .Under(_camera.ScreenRay(point).Origin.AsVector2())
            .Select(static hit => hit.Get<Holder>())
            .OfType<Holder>()
            .OrderByDescending(static holder => holder.IsFront)
            .FirstOrDefault();

    IEnumerator AfterPouring(Action then)
    {
        while (_holders.Exists(static holder => holder.IsFilling || holder.IsScoring))
            yield return null;
        afterPouring = null;
        then();
    }

    /// <summary>A board replaced while the player waited to leave lets the player go with what was scored.</summary>
    protected override void OnDestroy()
    {
        var then = afterPouring;
        afterPouring = null;
        then?.Invoke();
    }

    void PlayWaitingInput()
    {
        if (CurrentState != State.Playing || leaving)
            return;
        while (waitingUndos > 0 && _undoStack.Peek() is { FromHolder.IsBusy: false, ToHolder.IsBusy: false })
        {
            waitingUndos--;
            Undo(_undoStack.Pop());
        }
        while (waitingUndos == 0 && waitingTaps.TryPeek(out var next) && !next.IsBusy)
            Tap(waitingTaps.Dequeue());
    }

    void Tap(Holder tapped)
    {
        var lifted = Lifted;
        if (lifted is not null && lifted != tapped && lifted.Contents.PourInto(tapped.Contents) is > 0 and var portions)
        {
            _undoStack.Push(new(lifted, tapped, new(lifted.Contents.TopColor, portions)));
            StartRoutine(lifted.MoveAndTransferLiquid(tapped, CheckAndGameOver));
            return;
        }
        lifted?.ClearPending();
        if (lifted != tapped && tapped.TopLiquid is not null)
            tapped.StartPending();
    }

    void Undo(MoveData move)
    {
        Lifted?.ClearPending();
        StartRoutine(move.ToHolder.GiveBack(move.FromHolder, move.Liquid));
    }
}
