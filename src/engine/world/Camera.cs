namespace Halvenmoor.Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}

/// <summary>Looks along its own z axis. While live, it draws each frame into its target or onto the screen.</summary>
public sealed class Camera(string name = Camera.MainName) : SceneObject(name)
{
    public const string MainName = "Main Camera";

    static readonly PerRun<CameraCrew> crew = new(() => new());

    /// <summary>The camera of the current scene.</summary>
    public static Camera? Main => Scenes.Find(MainName) as Camera;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 50;

    /// <summary>Half the height that is seen, in world units. Null gives perspective.</summary>
    public float? OrthographicSize { get; set; }
    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 50;
    public int CullingMask { get; set; } = Layers.Everything;
    public Color Background { get; set; } = Color.Clear;
    public RenderTarget? Target { get; set; }

    /// <summary>False for a camera that only draws when <see cref="Render()"/> is called.</summary>
    public bool DrawsEveryFrame { get; set; } = true;

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotation));

    public Matrix4x4 Projection =>
        OrthographicSize is { } size
            ? Matrix4x4.CreateOrthographicLeftHanded(2 * size * Aspect, 2 * size, Near, Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);

    /// <summary>The size in canvas units of what the camera draws into. Its screen points lie within this.</summary>
    public Vector2 ScreenSize => Target?.Size ?? Screen.Size;

    float Aspect => ScreenSize.X / ScreenSize.Y;

    public Camera LookingAt(Vector3 point)
    {
        var toward = Vector3.Normalize(point - Position);
        Rotation = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(toward.X, toward.Z), -MathF.Asin(toward.Y), 0);
        return this;
    }

    /// <summary>Draws the scenes now.</summary>
    public void Render() => crew.Value.Shoot(this, Host.Current.Scenes.All);

    /// <summary>Draws one tree of objects alone. It need not be in a scene.</summary>
    public void Render(SceneObject subject) => crew.Value.Shoot(this, [subject]);

    /// <summary>The ray through a point of the picture, from (0, 0) at its lower left to (1, 1).</summary>
    public Ray ViewportRay(Vector2 point)
    {
        var across = (point * 2 - Vector2.One) * new Vector2(Aspect, 1);
        var (origin, direction) = OrthographicSize is { } size
            ? (new Vector3(across * size, 0), Vector3.UnitZ)
            : (Vector3.Zero, Vector3.Normalize(new(across * HalfHeightAt(1), 1)));
        return new(Position + Vector3.Transform(origin, Rotation), Vector3.Transform(direction, Rotation));
    }

    public Ray ScreenRay(Vector2 point) => ViewportRay(point / ScreenSize);

    public Vector2 ToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, View * Projection);
        return (clip.AsVector2() / clip.W + Vector2.One) / 2 * ScreenSize;
    }

    /// <summary>Half the height that is seen at a distance, in world units.</summary>
    public float HalfHeightAt(float distance) =>
        OrthographicSize ?? distance * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
}
