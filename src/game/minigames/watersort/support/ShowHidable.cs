/*
 * Switches a scene object on and off, with an optional animation on either side. Show and Hide set
 * a transitional state and call Play, which waits for the clip and then runs the step that sets
 * the final state and the callbacks. CurrentShowState drives Showing, which is the object's own
 * active flag and raises ShowStateChanged when it flips.
 */
namespace Halvenmoor;

public enum ShowState
{
    ShowAnimation,
    Show,
    HideAnimation,
    Hide,
}

public interface IShowHideable
{
    event EventHandler<bool>? ShowStateChanged;

    bool Showing { get; }
    ShowState CurrentShowState { get; }

    void Show(bool animate = true, Action? completed = null);

    void Hide(bool animate = true, Action? completed = null);
}

/// <summary>A panel that comes and goes, through the "Show" and "Hide" clips of its object's animator if it has one.</summary>
public class ShowHidable : Component, IShowHideable
{
    /// <summary>The animator's keys for the two clips.</summary>
    public const string SHOW_HASH = "Show",
        HIDE_HASH = "Hide";

    ShowState currentShowState = ShowState.Hide;
    /// <summary>
    /// The wait for the clip now playing. Play destroys it before starting another, so a Hide
    /// during the show clip drops the callback given to Show.
    /// </summary>
    SimpleCoroutine? waiting;

    public event EventHandler<bool>? ShowStateChanged;

    /// <summary>Objects that are switched on and off with the panel.</summary>
    public List<SceneObject> dependObjects { get; } = [];

    public bool Showing
    {
        get => Object.Active;
        set
        {
            if (value == Object.Active)
                return;
            Object.Active = value;
            ShowStateChanged?.Invoke(this, value);
        }
    }

    public ShowState CurrentShowState
    {
        get => currentShowState;
        set
        {
            if (value == currentShowState)
                return;
            // HideAnimation leaves the object active so that the clip can be seen. Showing changes
            // before the field does, so handlers of ShowStateChanged still read the previous
            // CurrentShowState.
            if (value != ShowState.HideAnimation)
                Showing = value != ShowState.Hide;
            currentShowState = value;
        }
    }

    protected Animator? anim => Object.Get<Animator>();

    public virtual void Show(bool animate = true, Action? completed = null)
    {
        // Showing stays true until the hide clip has ended, so a Show during that clip throws too.
        if (Showing)
            throw new InvalidOperationException($"'{Object}' is already showing.");
        CurrentShowState = ShowState.ShowAnimation;
        Play(
            animate ? anim : null,
            SHOW_HASH,
            () =>
            {
                CurrentShowState = ShowState.Show;
                OnShowCompleted();
                completed?.Invoke();
            }
        );
    }

    public virtual void Hide(bool animate = true, Action? completed = null)
    {
        if (!Showing)
            throw new InvalidOperationException($"'{Object}' is not showing.");
        CurrentShowState = ShowState.HideAnimation;
        var animator = animate ? anim : null;
        Play(
            animator,
            HIDE_HASH,
            () =>
            {
                CurrentShowState = ShowState.Hide;
                // The hook runs only after an animated hide, whereas the caller's callback runs
                // either way.
                if (animator is not null)
                    OnHideCompleted();
                completed?.Invoke();
            }
        );
    }

    public void Exit() => After(0.5f, () => Hide());

    protected virtual void OnShowCompleted() { }

    protected virtual void OnHideCompleted() { }

    protected override void OnEnable() => SwitchDependents(true);

    protected override void OnDisable() => SwitchDependents(false);

    /// <summary>
    /// FindAll builds a new list, so switching an object may change dependObjects without
    /// disturbing the loop.
    /// </summary>
    void SwitchDependents(bool on) =>
        dependObjects.FindAll(each => !each.IsDestroyed).ForEach(each => each.Active = on);

    void Play(Animator? animator, string clip, Action ended)
    {
        // A clip that is cut short never reaches its end, so its wait would stay for good.
        waiting?.Destroy();
        // Without an animator the final state and the callbacks are reached before Show or Hide
        // returns.
        if (animator is null)
        {
            ended();
            return;
        }
        animator.Play(clip);
        waiting = SimpleCoroutine.Create(Object);
        // The clip is compared as well, so progress made by a different clip cannot end the wait.
        waiting.WaitUntil(() => animator.Current == clip && animator.Progress >= 0.99f, ended);
    }
}
