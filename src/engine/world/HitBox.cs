namespace Halvenmoor.Engine;

public readonly record struct RayHit(SceneObject Object, Vector3 Point, float Distance);

/// <summary>A box in its object's space that rays and points can hit. An object scaled to nothing cannot be hit.</summary>
public sealed class HitBox(Vector3 size, Vector3 center = default) : Component
{
    static readonly PerRun<List<HitBox>> running = new(() => []);

    public Vector3 Size { get; set; } = size;
    public Vector3 Center { get; set; } = center;

    /// <summary>The nearest hit on the layers of a mask.</summary>
    public static RayHit? Cast(Ray ray, int layerMask = Layers.Everything) =>
        OnLayers(layerMask).Select(box => box.Hit(ray)).Where(hit => hit is not null).MinBy(hit => hit!.Value.Distance);

    /// <summary>The objects whose boxes cover a point of the x-y plane, the one drawn on top first.</summary>
    public static IEnumerable<SceneObject> Under(Vector2 point, int layerMask = Layers.Everything) =>
        OnLayers(layerMask)
            .Where(box => box.Hit(new(new(point, -1000), Vector3.UnitZ)) is not null)
            .Select(box => box.Object)
            .OrderByDescending(hit => (hit as FlatView)?.SortOrder ?? 0)
            .ThenBy(hit => hit.Position.Z);

    protected override void OnEnable() => running.Value.Add(this);

    protected override void OnDisable() => running.Value.Remove(this);

    static IEnumerable<HitBox> OnLayers(int mask) => running.Value.Where(box => (mask & 1 << box.Object.Layer) != 0);

    RayHit? Hit(Ray ray)
    {
        if (!Matrix4x4.Invert(Object.World, out var toLocal))
            return null;
        var origin = Vector3.Transform(ray.Origin, toLocal) - Center;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        Vector3 a = (-Size / 2 - origin) / direction,
            b = (Size / 2 - origin) / direction;
        Vector3 enters = Vector3.Min(a, b),
            leaves = Vector3.Max(a, b);
        var enter = MathF.Max(0, MathF.Max(enters.X, MathF.Max(enters.Y, enters.Z)));
        return enter <= MathF.Min(leaves.X, MathF.Min(leaves.Y, leaves.Z)) ? new(Object, ray.At(enter), enter) : null;
    }
}
