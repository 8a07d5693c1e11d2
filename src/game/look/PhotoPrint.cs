namespace Halvenmoor;

/// <summary>A square print with a white edge: a doll's picture, standing on the floor of a background. It takes any size.</summary>
public sealed class PhotoPrint : Widget
{
    public PhotoPrint(string name, string background, string picture)
        : base(name)
    {
        (Background, Picture) = (new(background), new(picture));
        this.With(
            new Image("paper", Look.Sprite("print")).Fill(new(-6, -4, -6, -10)),
            Within(Background, new(0.04f), new(0.96f)),
            Within(Picture, new(0.085f, 0.07f), new(0.915f, 0.9f))
        );

        static Image Within(Image image, Vector2 min, Vector2 max)
        {
            (image.AnchorMin, image.AnchorMax) = (min, max);
            return image;
        }
    }

    public Image Background { get; }
    public Image Picture { get; }

    /// <summary>Puts a doll scene's backdrop behind the picture.</summary>
    /// <param name="sceneId">0, from a player who has no doll yet, stands for the first scene.</param>
    public void LoadScene(int sceneId)
    {
        var shown = sceneId > 0 ? sceneId : Tables.All<DRSceneListConfig>()[0].SceneId;
        Background.Load(AssetUtility.GetDressGamePicAsset("picBg_{0}".Fill(shown)), clear: true);
    }

    /// <summary>Also drops any picture that is still on its way.</summary>
    public void Clear() => Background.Sprite = Picture.Sprite = null;
}
