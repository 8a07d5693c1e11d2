namespace Halvenmoor;

/// <summary>The live picture of a scene's doll, placed so that she stands on the rug of the room behind it.</summary>
public sealed class DollView : Image
{
    public const float WideFieldOfView = 50,
        WideHeight = 0.5f;
    public const float CloseFieldOfView = 24,
        CloseHeight = 0.65f;

    /// <summary>How far down the screen her feet are in the wide view.</summary>
    public const float Floor = 765;

    // Its middle lies above hers and the camera tips up to match, which leaves room for a hat in the close-up.
    public DollView()
        : base("dollPicRawImg") => this.Sized(Screen.Width, 970).Dock(Anchor.Top, 0, 120);

    /// <summary>The camera that this picture is laid out for.</summary>
    public static Camera NewCamera() =>
        new Camera { FieldOfView = WideFieldOfView }
            .At(0, WideHeight, -1.733f)
            .Turned(-4.95f, 0, 0);

    /// <summary>Glides the camera to her head, or back to all of her.</summary>
    public static void Frame(Camera camera, bool closeUp)
    {
        camera.StopTweens();
        camera.Animate(
            () => camera.FieldOfView,
            degrees => camera.FieldOfView = degrees,
            closeUp ? CloseFieldOfView : WideFieldOfView,
            seconds: 1
        );
        camera.MoveY(closeUp ? CloseHeight : WideHeight, seconds: 1);
    }
}
