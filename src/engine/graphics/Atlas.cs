namespace Halvenmoor.Engine;

/// <summary>A folder of pictures by file name, or a set made in code. The graphics device packs them, so that they draw in one batch.</summary>
public sealed class Atlas : IPreparable
{
    readonly Dictionary<string, Lazy<Texture>> sprites;

    public Atlas(IReadOnlyDictionary<string, Texture> pictures) =>
        sprites = pictures.ToDictionary(picture => picture.Key, picture => new Lazy<Texture>(picture.Value));

    internal Atlas(string folder) =>
        sprites = Directory
            .GetFiles(folder, "*.svg")
            .ToDictionary(
                file => Path.GetFileNameWithoutExtension(file),
                file => new Lazy<Texture>(() => SvgTexture.FromFile(file))
            );

    public IEnumerable<string> Names => sprites.Keys;

    /// <summary>The named sprite. A missing one is an error in the log and an empty image on the screen.</summary>
    public Texture? this[string name]
    {
        get
        {
            if (sprites.TryGetValue(name, out var sprite))
                return sprite.Value;
            Log.Error($"The atlas has no sprite '{name}'.");
            return null;
        }
    }

    public bool Has(string name) => sprites.ContainsKey(name);

    public void Prepare(IPlatform platform)
    {
        if (platform.Graphics is not null)
            Parallel.ForEach(sprites.Values, sprite => (sprite.Value as IPreparable)?.Prepare(platform));
    }
}
