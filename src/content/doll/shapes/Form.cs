using static System.MathF;
using static Halvenmoor.Content.Curves;

namespace Halvenmoor.Content;

/// <summary>
/// A dressmaker's form: a surface with a point for every azimuth and height, and the bones that move it. Pad it out,
/// then wrap cloth round it and pin things to it; whatever is made on a form moves with the body beneath.
/// </summary>
public sealed partial record Form(Func<float, float, Vector3> Surface, Func<Vector3, Skin> Skin, int Columns)
{
    /// <summary>Heights at which every piece of cloth gets a row of points, so that all layers bend alike at a joint.</summary>
    public float[] Creases { get; init; } = [];

    Func<float, float, float> Lift { get; init; } = (_, _) => 0;

    /// <summary>How deep in a fold a point lies. Folds only go inwards, so the next layer always clears them.</summary>
    Func<float, float, float> Fold { get; init; } = (_, _) => 0;

    public Vector3 At(float azimuth, float y)
    {
        var point = Surface(azimuth, y) + NormalOf(Surface, azimuth, y) * (Lift(azimuth, y) - Fold(azimuth, y));
        return point with { Y = Max(0, point.Y) };
    }

    public Vector3 Normal(float azimuth, float y) =>
        NormalOf((a, h) => Surface(a, h) + NormalOf(Surface, a, h) * Lift(a, h), azimuth, y);

    /// <summary>The form, larger all over.</summary>
    public Form Out(float distance) => Out((_, _) => distance);

    public Form Out(Func<float, float, float> distance) =>
        this with
        {
            Lift = (azimuth, y) => Lift(azimuth, y) + distance(azimuth, y),
        };

    /// <summary>Ballooning between two heights.</summary>
    public Form Puff(float top, float bottom, float amount) =>
        Out((_, y) => amount * Pow(Max(0, float.SinPi(Ramp(top, bottom, y))), .7f));

    /// <summary>Widening like a trumpet from one height down to another.</summary>
    public Form Flare(float top, float bottom, float amount) => Out((_, y) => amount * Pow(Ramp(top, bottom, y), 1.3f));

    /// <summary>Soft folds that start at <paramref name="top"/> and reach their depth at <paramref name="bottom"/>.</summary>
    public Form Folds(int count, float depth, float top, float bottom) =>
        this with
        {
            Fold = (azimuth, y) =>
                Fold(azimuth, y) + depth * Ramp(top, bottom, y) * (.5f - .5f * CosOf(azimuth * count)),
            Columns = count * (count > 13 || Columns < 24 ? 4 : 6),
        };

    /// <summary>Fixes an ornament to the surface, facing outwards.</summary>
    public Shape Pin(Shape ornament, float azimuth, float y, float lift = .003f)
    {
        Vector3 point = At(azimuth, y),
            normal = Normal(azimuth, y);
        var skin = Skin(point);
        return ornament.Facing(normal).Move(point + normal * lift).On(_ => skin);
    }

    /// <summary>The same ornament all the way round.</summary>
    public Shape PinAround(Shape ornament, int count, Edge at, float lift = .003f) =>
        Shape.Times(count, i => Pin(ornament, 360f * i / count, at.At(360f * i / count), lift));

    /// <summary>A column of the same ornament, such as buttons.</summary>
    public Shape PinDown(Shape ornament, int count, float top, float bottom, float azimuth = 0) =>
        Shape.Times(count, i => Pin(ornament, azimuth, float.Lerp(top, bottom, i / Max(1, count - 1f)), .001f));

    /// <summary>A flat strap that lies on the surface and passes through the points.</summary>
    public Shape Strap((float Azimuth, float Y)[] points, float width, Fabric fabric, float thickness = .0018f)
    {
        var route = Array.ConvertAll(points, point => new Vector3(point.Azimuth, point.Y, 0));
        var samples = Enumerable
            .Range(0, 33)
            .Select(i => Spline(route, i / 32f))
            .Select(p => (Point: At(p.X, p.Y), Normal: Normal(p.X, p.Y)))
            .ToArray();
        var path = Array.ConvertAll(samples, sample => sample.Point + sample.Normal * thickness * .6f);
        return Solids
            .Sweep(
                t => Spline(path, t),
                _ => width / 2,
                fabric,
                thickness * 2 / width,
                point => samples.MinBy(sample => Vector3.DistanceSquared(sample.Point, point)).Normal,
                sides: 6
            )
            .On(Skin);
    }

    static Vector3 NormalOf(Func<float, float, Vector3> surface, float azimuth, float y)
    {
        Vector3 above = surface(azimuth, y + .002f),
            below = surface(azimuth, y - .002f);
        var across =
            surface(azimuth + 2, y + .002f)
            - surface(azimuth - 2, y + .002f)
            + surface(azimuth + 2, y - .002f)
            - surface(azimuth - 2, y - .002f);
        var normal = Vector3.Cross(across, below - above);
        return normal.LengthSquared() > 1e-20f ? Vector3.Normalize(normal) : Vector3.Normalize(above - below);
    }
}
