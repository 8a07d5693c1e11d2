namespace Halvenmoor.Content;

/// <summary>A scene in which a doll stands at the origin to be dressed. Her room is a picture of the screen's.</summary>
/// <param name="finishes">Whether the scene ends on the <see cref="FinishStage"/>.</param>
public abstract class DressingStage(string name, bool finishes = true) : Stage(name)
{
    protected override Template Prepare(AssetLibrary assets)
    {
        var finish = finishes ? FinishStage.Prepare(assets) : null;
        var shadow = (Texture)assets.Warm(AssetUtility.GetTextureAsset("FinishStage/shadow"));
        return new(() =>
        {
            var stage = new SceneObject("stage").With(
                DollView.NewCamera(),
                new SpriteView("shadow", shadow, new(0.46f))
                {
                    Layer = Constant.Layer.DollLayerId,
                    UnitSize = 280,
                }.Turned(90, 0, 0)
            );
            finish?.Copy(stage);
            return stage;
        });
    }
}

sealed class DollStage() : DressingStage("Doll");

sealed class PictureGameStage() : DressingStage("DressGamePic");

sealed class PhotoStage() : DressingStage("Photo", finishes: false);
