/*
 * Moves numbers, vectors, rotations and angles over successive frames. The MoveTowards overloads
 * narrow down to one enumerator that takes a speed function, and vectors and rotations use it to
 * run a fraction from 0 to 1. LerpNormalized has its own easing loop. The instance methods start
 * their routine through Coroutine, which also handles the final callback and the component's
 * removal.
 */
using System.Collections;

namespace Halvenmoor;

partial class SimpleCoroutine
{
    /// <summary>Moves a value at a steady speed, a step a frame, starting with this one.</summary>
    public static IEnumerator MoveTowardsEnumerator(
        float start,
        float end,
        Action<float>? frame,
        Action? finished = null,
        float speed = 1
    ) => MoveTowardsEnumerator(start, end, frame, finished, _ => speed);

    /// <param name="speed">The speed at a value.</param>
    public static IEnumerator MoveTowardsEnumerator(
        float start,
        float end,
        Action<float>? frame,
        Action? finished,
        Func<float, float>? speed
    )
    {
        // When start equals end, frame is not called and finished runs at once.
        for (var value = start; value != end; )
        {
            var step = (speed?.Invoke(value) ?? 1) * Time.Delta;
            // Landing exactly on end is what lets the loop stop. From 0 to 1 in steps of 0.4 the
            // values are 0.4, 0.8 and 1.
            value = MathF.Abs(end - value) <= step ? end : value + MathF.Sign(end - value) * step;
            frame?.Invoke(value);
            // No yield follows the last value, so finished runs in the same frame.
            if (value != end)
                yield return null;
        }
        finished?.Invoke();
    }

    public void MoveTowards(float start, float end, Action<float>? frame, Action? finished = null, float speed = 1) =>
        MoveTowards(start, end, frame, finished, _ => speed);

    /// <summary>
    /// The enumerator gets null for its own callback because Coroutine already calls finished;
    /// passing it to both would run it twice.
    /// </summary>
    public void MoveTowards(
        float start,
        float end,
        Action<float>? frame,
        Action? finished,
        Func<float, float>? speed
    ) => Coroutine(MoveTowardsEnumerator(start, end, frame, null, speed), finished);

    /// <summary>
    /// Speed applies to the fraction, not the distance: speed 2 halves the duration however far
    /// apart the points are.
    /// </summary>
    public void MoveTowards(
        Vector3 start,
        Vector3 end,
        Action<Vector3> frame,
        Action? finished = null,
        float speed = 1
    ) => MoveTowards(0, 1, t => frame(Vector3.Lerp(start, end, t)), finished, speed);

    public void MoveTowards(
        Quaternion start,
        Quaternion end,
        Action<Quaternion> frame,
        Action? finished = null,
        float speed = 1
    ) => MoveTowards(0, 1, t => frame(Quaternion.Lerp(start, end, t)), finished, speed);

    /// <summary>Turns an angle in degrees the shorter way round.</summary>
    public void MoveTowardsAngle(float start, float end, Action<float> frame, Action? finished = null, float speed = 1)
    {
        // From 350 to 10 the remainder of -340 is 20, so the angle runs up to 370, and that last
        // value is reported as 10.
        var nearest = start + MathF.IEEERemainder(end - start, 360);
        MoveTowards(start, nearest, angle => frame(angle == nearest ? end : angle), finished, speed);
    }

    /// <summary>Eases a value towards a target and ends at 1, so the target must lie beyond 1.</summary>
    public void LerpNormalized(
        Action<float> frame,
        Action? finished = null,
        float speed = 1,
        float start = 0,
        float target = 1.1f
    )
    {
        Coroutine(Frames(), finished);

        IEnumerator Frames()
        {
            var value = start;
            // The share is capped at 1 so a long frame cannot pass the target. With target 1.1 and
            // a share of 0.5 the values are 0.55, 0.825 and 0.9625; the next exceeds 1 and ends
            // the loop.
            while ((value = float.Lerp(value, target, MathF.Min(1, speed * Time.Delta))) < 1)
            {
                frame(value);
                yield return null;
            }
            frame(1);
        }
    }
}
