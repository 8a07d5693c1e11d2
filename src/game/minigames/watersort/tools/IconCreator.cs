using System.Collections;

namespace Halvenmoor;

/// <summary>Photographs an object into a PNG file.</summary>
public sealed class IconCreator : Component
{
    const int PixelHeight = 512;

    static readonly Template template = new(() =>
        new Camera("IconCreator") { DrawsEveryFrame = false }.With(new IconCreator())
    );

    public string FileName { get; private set; } = "";

    /// <param name="size">How much of the world the picture shows.</param>
    /// <param name="fileName">Within the data folder.</param>
    /// <returns>The path of the file.</returns>
    public static string CreateIcon(SceneObject subject, Vector2 size, int layerMask, string fileName)
    {
        var camera = (Camera)template.Copy(Host.Current.Scenes.Active);
        try
        {
            (camera.Position, camera.Rotation) = (
                subject.Position - Vector3.Transform(Vector3.UnitZ * 10, subject.Rotation),
                subject.Rotation
            );
            (camera.OrthographicSize, camera.CullingMask) = (size.Y / 2, layerMask);
            var creator = camera.Get<IconCreator>()!;
            creator.FileName = fileName;
            return creator.Shoot(camera, size.X / size.Y);
        }
        finally
        {
            camera.Destroy();
        }
    }

    /// <summary>Answers in a later frame, with null when the file is not a picture.</summary>
    public static IconCreateTask LoadIconFromFileAsync(string path, Action<Texture?>? loaded = null)
    {
        var task = new IconCreateTask();
        Host.Current.Post(() =>
        {
            if (File.Exists(path) && Pixels.FromPng(File.ReadAllBytes(path)) is { } pixels)
                task.Complete(new PixelTexture(pixels), path);
            else
                task.Complete($"'{path}' is not a picture.");
            loaded?.Invoke(task.Texture);
        });
        return task;
    }

    string Shoot(Camera camera, float aspect)
    {
        var path = Disk.Inside(Host.Current.DataFolder, FileName);
        using var target = camera.Target = RenderTarget.OfPixels((int)MathF.Round(PixelHeight * aspect), PixelHeight);
        camera.Render();
        Host.Current.Options.Disk.Replace(path, target.Read().ToPng());
        return path;
    }
}

/// <summary>An icon on its way. A routine that yields it waits until it is <see cref="Completed"/>.</summary>
public sealed class IconCreateTask : IEnumerator
{
    public bool Completed { get; private set; }
    public string? Error { get; private set; }
    public Texture? Texture { get; private set; }
    public string? Path { get; private set; }

    object? IEnumerator.Current => null;

    public void Complete(Texture texture, string path) => (Texture, Path, Completed) = (texture, path, true);

    public void Complete(string error) => (Error, Completed) = (error, true);

    bool IEnumerator.MoveNext() => !Completed;

    void IEnumerator.Reset() => throw new NotSupportedException();
}
