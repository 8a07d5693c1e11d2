using static System.MathF;

namespace Halvenmoor.Content;

/// <summary>The little mathematics that modelling needs. Angles are in degrees.</summary>
public static class Curves
{
    public static float SinOf(float degrees) => float.SinPi(degrees / 180);

    public static float CosOf(float degrees) => float.CosPi(degrees / 180);

    /// <summary>The level direction of an azimuth: 0 is the doll's front (-z), 90 is +x.</summary>
    public static Vector3 Outward(float azimuth) => new(SinOf(azimuth), 0, -CosOf(azimuth));

    /// <summary>0 at <paramref name="from"/>, 1 at <paramref name="to"/>, and held beyond them.</summary>
    public static float Ramp(float from, float to, float value) => Math.Clamp((value - from) / (to - from), 0, 1);

    public static float Smooth(float from, float to, float value)
    {
        var t = Ramp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>A smooth path through the points, for t from 0 to 1.</summary>
    public static Vector3 Spline(ReadOnlySpan<Vector3> points, float t)
    {
        var x = Math.Clamp(t, 0, 1) * (points.Length - 1);
        var i = Math.Min((int)x, points.Length - 2);
        var f = x - i;
        Vector3 b = points[i],
            c = points[i + 1];
        Vector3 a = i > 0 ? points[i - 1] : 2 * b - c,
            d = i + 2 < points.Length ? points[i + 2] : 2 * c - b;
        return b + .5f * f * (c - a + f * (2 * a - 5 * b + 4 * c - d + f * (3 * (b - c) + d - a)));
    }

    /// <summary>A radius for every height, through knots listed from the top down. A radius of 0 closes in a dome.</summary>
    public static Func<float, float> Profile(params (float Y, float Radius)[] knots)
    {
        float Area(int i) => knots[i].Radius * knots[i].Radius;
        float Slope(int i)
        {
            int above = Math.Max(i - 1, 0),
                below = Math.Min(i + 1, knots.Length - 1);
            return (Area(below) - Area(above)) / (knots[below].Y - knots[above].Y);
        }
        return y =>
        {
            var i = 0;
            while (i < knots.Length - 2 && y < knots[i + 1].Y)
                i++;
            float span = knots[i + 1].Y - knots[i].Y,
                t = Ramp(knots[i].Y, knots[i + 1].Y, y);
            var area =
                float.Lerp(Area(i), Area(i + 1), t * t * (3 - 2 * t))
                + span * t * (1 - t) * (Slope(i) * (1 - t) - Slope(i + 1) * t);
            return Sqrt(Max(0, area));
        };
    }

    /// <summary>Values of t from 0 to 1 that follow a curve closely: many where it bends, few where it is straight.</summary>
    internal static float[] Steps(Func<float, Vector3> curve, float length = .045f, float bend = .42f)
    {
        const int Probes = 64;
        var effort = new float[Probes + 1];
        Vector3 point = curve(0),
            heading = default;
        for (var i = 1; i <= Probes; i++)
        {
            var step = curve((float)i / Probes) - point;
            var next = step.Length() > 1e-7f ? Vector3.Normalize(step) : heading;
            // A bend matters less the tighter it is, for it strays less far from its chord.
            var turn = i > 1 ? Vector3.Distance(heading, next) : 0;
            effort[i] =
                effort[i - 1] + 1e-4f + step.Length() / length + Min(turn / bend, Sqrt(turn * step.Length() / .0026f));
            (point, heading) = (point + step, next);
        }
        var steps = new float[(int)Ceiling(effort[^1]) + 1];
        for (int i = 1, probe = 1; i < steps.Length; i++)
        {
            var goal = effort[^1] * i / (steps.Length - 1);
            while (probe < Probes && effort[probe] < goal)
                probe++;
            steps[i] = (probe - 1 + Ramp(effort[probe - 1], effort[probe], goal)) / Probes;
        }
        steps[^1] = 1;
        return steps;
    }
}
