namespace Halvenmoor;

/// <summary>Pictures that arrive in a later frame.</summary>
public static class ImageExtension
{
    /// <summary>Loads a picture into an image. It is dropped if the image is given another before it arrives.</summary>
    /// <param name="clear">Show nothing until it arrives, as a recycled cell should.</param>
    public static Image Load(this Image image, string path, Action? shown = null, bool clear = false)
    {
        if (clear && image.Source != path)
            image.Sprite = null;
        var show = image.Expect(() =>
        {
            image.Source = path;
            shown?.Invoke();
        });
        GameEntry.Resource.LoadAsset<Texture>(path, Constant.AssetPriority.TextureAsset, show);
        return image;
    }
}
