namespace Halvenmoor;

public static class FilmingExtension
{
    /// <summary>Makes a camera draw into the image until the clean-up, and answers the target between them.</summary>
    public static RenderTarget Film(this Image image, Camera camera, Cleanup until) =>
        camera.Target = image.NewTarget(until);

    /// <summary>Shows a new target of the image's size, which lasts until the clean-up.</summary>
    public static RenderTarget NewTarget(this Image image, Cleanup until)
    {
        var target = new RenderTarget(Vector2.Truncate(image.Size));
        image.Sprite = target;
        until.Add(() =>
        {
            image.Sprite = null;
            target.Dispose();
        });
        return target;
    }
}
