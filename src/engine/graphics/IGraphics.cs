namespace Halvenmoor.Engine;

/// <summary>The graphics device.</summary>
public interface IGraphics
{
    /// <summary>Window pixels for each canvas unit.</summary>
    float Density { get; }

    /// <summary>Whether the device has the texture's pixels already. Safe to ask from a worker.</summary>
    bool Holds(Texture texture);

    void BeginFrame();

    void Draw(CameraPass pass);

    /// <summary>Draws the canvas over whatever the cameras put on the screen.</summary>
    void Draw(Batch canvas);

    Pixels Read(RenderTarget target);

    /// <summary>The canvas as it was last drawn.</summary>
    Pixels ReadScreen();

    /// <summary>
    /// Lets go at once of what the device made for pictures, meshes and targets that have gone undrawn for a few frames, as
    /// at a change of scene. What is drawn again is made again.
    /// </summary>
    void LetGoOfUndrawn();

    /// <summary>Gives the system back what the device and the rasteriser have freed, in a pause such as a change of scene.</summary>
    void GiveBackFreedMemory();
}

/// <summary>All that one camera sees in one frame. It is refilled for each, so the device must not keep it.</summary>
public sealed class CameraPass
{
    /// <summary>Null is the screen.</summary>
    public RenderTarget? Target { get; internal set; }
    public Color Background { get; internal set; }
    public Matrix4x4 View { get; internal set; }
    public Matrix4x4 Projection { get; internal set; }
    public int Samples { get; internal set; }
    public List<MeshDraw> Opaque { get; } = [];

    /// <summary>Drawn after the opaque meshes, and hidden by them.</summary>
    public Batch Sprites { get; } = new();

    /// <summary>Drawn last, the farthest first.</summary>
    public List<MeshDraw> Translucent { get; } = [];

    /// <summary>Matrices from a mesh's space to the camera's: one for a rigid mesh, one a bone for a skinned one.</summary>
    public List<Matrix4x4> Matrices { get; } = [];
}

public readonly record struct MeshDraw(Mesh Mesh, Material Material, bool Skinned, int FirstMatrix, int MatrixCount);
