using static System.MathF;
using static Halvenmoor.Content.Curves;

namespace Halvenmoor.Content;

/// <summary>The basic solids. Each stands at the origin, upright, with its front towards -z.</summary>
public static class Solids
{
    public static Shape Ball(float radius, Fabric fabric) => Ball(radius, radius, radius, fabric);

    public static Shape Ball(float x, float y, float z, Fabric fabric)
    {
        int sides = SidesFor(Cbrt(x * y * z)),
            rows = sides * 2 / 3;
        return Grid.Of(
            sides,
            rows,
            (column, row) => OnSphere(360f * column / sides, 180f * row / rows) * new Vector3(x, y, z),
            fabric
        );
    }

    /// <summary>The point of the unit sphere at an azimuth, and a polar angle down from the top.</summary>
    public static Vector3 OnSphere(float azimuth, float polar) =>
        Outward(azimuth) * SinOf(polar) + Vector3.UnitY * CosOf(polar);

    /// <summary>A smooth profile turned round the y axis, with <paramref name="ribs"/> like a pumpkin's if asked.</summary>
    public static Shape Lathe((float Radius, float Y)[] profile, Fabric fabric, int ribs = 0, float ribDepth = .08f)
    {
        var path = Array.ConvertAll(profile, knot => new Vector3(knot.Radius, knot.Y, 0));
        var widest = profile.Max(knot => knot.Radius);
        var steps = Steps(t => Spline(path, t), .06f, widest < .03f ? .75f : .5f);
        var sides = ribs > 0 ? ribs * 4 : SidesFor(widest);
        float Groove(int column) => ribs > 0 ? .5f - .5f * CosOf(90 * column) : 0;
        return Grid.Of(
            sides,
            steps.Length - 1,
            (column, row) =>
            {
                var knot = Spline(path, steps[row]);
                return Outward(360f * column / sides) * Max(0, knot.X) * (1 - ribDepth * Groove(column))
                    + Vector3.UnitY * knot.Y;
            },
            fabric,
            shade: (column, _) => Groove(column) * .3f
        );
    }

    /// <summary>A ring lying flat, like a bracelet on a table.</summary>
    public static Shape Hoop(float radius, float thickness, Fabric fabric)
    {
        int sides = SidesFor(radius) + 4,
            rows = thickness > .008f ? 6 : 4;
        return Grid.Of(
            sides,
            rows,
            (column, row) =>
                Outward(360f * column / sides) * (radius + thickness * SinOf(360f * row / rows))
                + Vector3.UnitY * thickness * CosOf(360f * row / rows),
            fabric
        );
    }

    /// <summary>A cord of even thickness along a smooth path.</summary>
    public static Shape Tube(Vector3[] path, float radius, Fabric fabric) =>
        Sweep(
            t => Spline(path, t),
            t => t is <= 0 or >= 1 ? radius * .6f : radius,
            fabric,
            sides: radius > .008f ? 8 : 5
        );

    /// <summary>
    /// An ellipse drawn along a path. Its thickness is <paramref name="flat"/> times its width, and its broad side looks
    /// the way <paramref name="facing"/> says at each point. A tight coil needs its <paramref name="rows"/> given.
    /// </summary>
    public static Shape Sweep(
        Func<float, Vector3> path,
        Func<float, float> radius,
        Fabric fabric,
        float flat = 1,
        Func<Vector3, Vector3>? facing = null,
        int sides = 8,
        int rows = 0
    )
    {
        var steps =
            rows > 0
                ? [.. Enumerable.Range(0, rows + 1).Select(i => (float)i / rows)]
                : Steps(t => path(t) + Vector3.One * radius(t) * .7f, .08f, .26f);
        var frames = new (Vector3 Centre, Vector3 Face, Vector3 Side)[steps.Length];
        var face = new Vector3(.01f, .02f, -1);
        foreach (var (row, t) in steps.Index())
        {
            var along = Vector3.Normalize(path(Min(1, t + .004f)) - path(Max(0, t - .004f)));
            var side = Vector3.Normalize(Vector3.Cross(along, facing?.Invoke(path(t)) ?? face));
            face = Vector3.Cross(side, along);
            frames[row] = (path(t), face, side);
        }
        return Grid.Of(
            sides,
            steps.Length - 1,
            (column, row) =>
            {
                var (frame, angle) = (frames[row], 360f * column / sides);
                return frame.Centre
                    + (frame.Side * SinOf(angle) - frame.Face * flat * CosOf(angle)) * radius(steps[row]);
            },
            fabric
        );
    }

    /// <summary>A plump flat shape with a smooth outline through the points: a wing, a leaf, an ear, a bag.</summary>
    public static Shape Cushion((float X, float Y)[] outline, float thickness, Fabric fabric)
    {
        Vector3[] loop = [.. outline[^1..].Concat(outline).Concat(outline[..2]).Select(p => new Vector3(p.X, p.Y, 0))];
        var size = loop.Max(point => Vector3.Distance(point, loop[0]));
        var columns =
            outline.Length
            * (
                size < .03f ? 2
                : size < .08f ? 3
                : 6
            );
        return Cushion(
            t => Spline(loop, (1 + t * outline.Length) / (loop.Length - 1)).AsVector2(),
            columns,
            thickness,
            fabric
        );
    }

    /// <summary>The same for an outline given as a function of t from 0 to 1. A fade runs from the middle outwards.</summary>
    public static Shape Cushion(Func<float, Vector2> outline, int columns, float thickness, Fabric fabric)
    {
        var edge = Enumerable.Range(0, columns).Select(i => outline((float)i / columns)).ToArray();
        var centre = edge.Aggregate(Vector2.Add) / columns;
        var reach = edge.Max(point => Vector2.Distance(point, centre));
        float[] polars = reach < .016f ? [0, 55, 90, 180] : [0, 38, 68, 90, 125, 180];
        var cushion = Grid.Of(
            columns,
            polars.Length - 1,
            (column, row) =>
                new(Vector2.Lerp(centre, edge[column % columns], SinOf(polars[row])), -thickness * CosOf(polars[row])),
            fabric,
            uv: (_, _, point) => new Vector2(point.X, -point.Y) / fabric.Tile + new Vector2(.5f)
        );
        return cushion.Map(v =>
            v with
            {
                Tint = fabric.TintAt(Vector2.Distance(v.Position.AsVector2(), centre) / reach),
            }
        );
    }

    /// <summary>A box with soft corners, given its half sizes; <paramref name="round"/> runs from 0 (sharp) to 1 (a ball).</summary>
    public static Shape Block(float x, float y, float z, Fabric fabric, float round = .35f) =>
        Grid.Of(
            16,
            8,
            (column, row) =>
            {
                var point = OnSphere(22.5f * column, 22.5f * row);
                return new Vector3(Square(point.X, round), Square(point.Y, round), Square(point.Z, round))
                    * new Vector3(x, y, z);
            },
            fabric
        );

    static float Square(float value, float round) => CopySign(Pow(Abs(value), round), value);

    static int SidesFor(float radius) =>
        radius switch
        {
            < .006f => 6,
            < .018f => 9,
            < .032f => 12,
            < .08f => 18,
            _ => 32,
        };
}
