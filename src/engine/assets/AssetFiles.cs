using System.Text;

namespace Halvenmoor.Engine;

public sealed record TextAsset(byte[] Bytes)
{
    public TextAsset(string text)
        : this(Encoding.UTF8.GetBytes(text)) { }

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
}

/// <summary>The assets that are files. A picture is the SVG file of the same name, and an atlas a folder of them.</summary>
public sealed class AssetFiles(string root)
{
    /// <summary>Where an asset path lies on disk. No path leads out of the Assets folder.</summary>
    public string Locate(string path) =>
        Disk.Inside(Path.Combine(root, "Assets"), Path.GetRelativePath("Assets", path));

    internal object Read(string path)
    {
        var file = Locate(path);
        return Path.GetExtension(path) switch
        {
            ".png" => SvgTexture.FromFile(Path.ChangeExtension(file, ".svg")),
            ".spriteatlas" => new Atlas(Path.ChangeExtension(file, null)),
            ".asset" => new FontAsset(Path.GetFileNameWithoutExtension(file), File.ReadAllLines(file)),
            _ => new TextAsset(File.ReadAllBytes(file)),
        };
    }
}
