/*
 * Runs routines on a component and calls back when they end. Create attaches it to a given host or
 * to a new object in the active scene. Coroutine and Delay both end in FinishAndDestroy, and the
 * per-frame helpers build on Coroutine. With AutoDestruct on, the first routine to finish removes
 * the component, so independent routines need an instance each.
 */
using System.Collections;

namespace Halvenmoor;

/// <summary>Hosts routines that end in a callback, and can clear itself away afterwards.</summary>
public sealed partial class SimpleCoroutine : Component
{
    /// <summary>The component made its own scene object.</summary>
    public bool IsMineGameObject { get; private init; }

    /// <summary>Removes itself when a routine has finished.</summary>
    public bool AutoDestruct { get; set; }

    /// <summary>
    /// Only an object made here is marked as its own, so a host passed in outlives the routine.
    /// </summary>
    public static SimpleCoroutine Create(SceneObject? host = null, bool autoDestruct = true) =>
        (host ?? new SceneObject("SimpleCoroutine") { Parent = Host.Current.Scenes.Active }).Add(
            new SimpleCoroutine { IsMineGameObject = host is null, AutoDestruct = autoDestruct }
        );

    public static IEnumerator CoroutineEnumerator(IEnumerator routine, Action? finished)
    {
        yield return routine;
        finished?.Invoke();
    }

    /// <param name="delay">Seconds between one routine and the next.</param>
    public static IEnumerator MergeSequence(IEnumerable<IEnumerator> routines, float delay = 0, Action? finished = null)
    {
        foreach (var (index, routine) in routines.Index())
        {
            // The pause falls between routines only: three routines with a delay of 1 wait twice.
            if (index > 0 && delay > 0)
                yield return Wait.Seconds(delay);
            yield return routine;
        }
        finished?.Invoke();
    }

    public void Coroutine(IEnumerator routine, Action? finished = null) =>
        StartRoutine(CoroutineEnumerator(routine, () => FinishAndDestroy(finished)));

    /// <summary>Checks once a frame, starting with this one.</summary>
    public void WaitUntil(Func<bool> condition, Action? finished) =>
        CallCoroutineForEveryFrame(null, condition, finished);

    public void CallCoroutineForEveryFrame(Action? frame, Func<bool>? stop, Action? finished = null)
    {
        // Checked outside Frames because an iterator's body does not run until it is first
        // advanced, which would delay the exception.
        if (stop is null)
            throw new ArgumentException("Terminate Action important to Call this Coroutine");
        Coroutine(Frames(), finished);

        IEnumerator Frames()
        {
            // The condition is tested before frame, so one that already holds ends the routine
            // without a frame call.
            while (!stop())
            {
                frame?.Invoke();
                yield return null;
            }
        }
    }

    public void Delay(float seconds, Action? finished) => After(seconds, () => FinishAndDestroy(finished));

    /// <summary>
    /// Callbacks of the stopped routines are not run, but the component still removes itself if
    /// AutoDestruct is on.
    /// </summary>
    public void StopCoroutineManually()
    {
        StopAllRoutines();
        FinishAndDestroy(null);
    }

    public void FinishAndDestroy(Action? finished)
    {
        // The callback runs while the component still exists, so it can still turn AutoDestruct
        // off.
        finished?.Invoke();
        if (!AutoDestruct)
            return;
        if (IsMineGameObject)
            Object.Destroy();
        else
            Destroy();
    }
}
