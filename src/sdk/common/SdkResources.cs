namespace Corvel;

/// <summary>The layer's own assets and scene objects.</summary>
static class SdkResources
{
    public const string Folder = "Assets/Resources/";

    /// <summary>A configuration asset, or null when the build has none that can be read.</summary>
    public static T? Load<T>(string name)
        where T : class
    {
        var path = $"{Folder}{name}.json";
        try
        {
            if (ZorvJson.TryFromJson(Host.Current.Assets.Load<TextAsset>(path).Text, out T? asset, out var error))
                return asset;
            Log.Error($"'{path}' cannot be read: {error}");
        }
        catch (IOException missing) when (missing is FileNotFoundException or DirectoryNotFoundException) { }
        return null;
    }

    /// <summary>Puts a component on a new object, which outlives the scene when <paramref name="lasting"/>.</summary>
    public static T OnObject<T>(this T component, string name, bool lasting)
        where T : Component =>
        new SceneObject(name) { Parent = lasting ? Host.Current.Scenes.Kept : Host.Current.Scenes.Active }.Add(
            component
        );
}
