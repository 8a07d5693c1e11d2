namespace Halvenmoor.Engine;

// The world is left-handed: x right, y up, z away. For a widget, the world is the canvas.
partial class SceneObject
{
    Matrix4x4 world;
    bool worldIsKnown;

    public virtual Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    /// <summary>The same scale along every axis.</summary>
    public float Scale
    {
        get => LocalScale.X;
        set => LocalScale = new(value);
    }

    /// <summary>The local rotation in degrees; see <see cref="Euler"/>.</summary>
    public Vector3 LocalAngles
    {
        get => Euler.Of(LocalRotation);
        set => LocalRotation = Euler.Rotation(value);
    }

    public Vector3 Position
    {
        get => World.Translation;
        set => LocalPosition = parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => parent is null ? LocalRotation : parent.Rotation * LocalRotation;
        set => LocalRotation = parent is null ? value : Quaternion.Inverse(parent.Rotation) * value;
    }

    /// <summary>From the object's own space to the world's.</summary>
    public Matrix4x4 World
    {
        get
        {
            if (worldIsKnown)
                return world;
            world = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            world.Translation = LocalPosition;
            if (parent is not null)
                world *= parent.World;
            worldIsKnown = true;
            return world;
        }
    }

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, World);

    /// <summary>A world point in the object's own space; its origin when it is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 point) =>
        Matrix4x4.Invert(World, out var inverse) ? Vector3.Transform(point, inverse) : default;

    /// <summary>Changes the parent and stays where it is in the world.</summary>
    public void MoveUnder(SceneObject newParent)
    {
        var (position, rotation) = (Position, Rotation);
        Parent = newParent;
        (Position, Rotation) = (position, rotation);
    }

    private protected void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        Moved();
    }

    // A known matrix implies that the parent's is known, so an unknown one has only unknown ones below it.
    void Moved()
    {
        if (!worldIsKnown)
            return;
        worldIsKnown = false;
        foreach (var child in children)
            child.Moved();
    }
}
