using static System.MathF;

namespace Halvenmoor.Engine;

/// <summary>Maps even progress from 0 to 1 onto eased progress.</summary>
public delegate float Easing(float t);

public static class Ease
{
    public static readonly Easing Linear = t => t;
    public static readonly Easing In = t => t * t;

    /// <summary>The default: quick at first, gentle at the end.</summary>
    public static readonly Easing Out = t => t * (2 - t);
    public static readonly Easing InOut = t => 0.5f - 0.5f * Cos(t * PI);
    public static readonly Easing InBack = t => t * t * (2.7f * t - 1.7f);

    /// <summary>Overshoots a little and settles.</summary>
    public static readonly Easing OutBack = t => 1 - InBack(1 - t);
    public static readonly Easing OutElastic = t => t >= 1 ? 1 : 1 - Pow(2, -10 * t) * Cos(t * Tau * 3.3f);
}
