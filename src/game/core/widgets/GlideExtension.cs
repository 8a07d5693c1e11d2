/*
 * Both extensions hand a getter and setter to Approach, which moves the value a step per frame and
 * ends exactly on the target.
 */
using System.Collections;

namespace Halvenmoor;

/// <summary>Routines that move a widget's value to a target at an even pace.</summary>
public static class GlideExtension
{
    public static IEnumerator FadeToAlpha(this Widget group, float alpha, float duration) =>
        Approach(() => group.Alpha, value => group.Alpha = value, alpha, duration);

    public static IEnumerator SmoothValue(this Slider slider, float value, float duration) =>
        Approach(() => slider.Value, now => slider.Value = now, value, duration);

    static IEnumerator Approach(Func<float> get, Action<float> set, float target, float duration)
    {
        // Read when the routine first runs, not when it is created.
        var start = get();
        for (var elapsed = 0f; elapsed < duration; )
        {
            // Going from 0 to 1 in 0.5 seconds, a first frame of 0.1 sets 0.2.
            elapsed += Time.Delta;
            set(float.Lerp(start, target, MathF.Min(1, elapsed / duration)));
            yield return Wait.EndOfFrame;
        }
        set(target);
    }
}
