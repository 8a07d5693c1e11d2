using static Halvenmoor.Content.Solids;

namespace Halvenmoor.Content;

/// <summary>A game show's set: the doll on a pouffe on a painted dais, and the choice stand in front of her.</summary>
sealed class QuizStage() : Stage("DressGame1")
{
    const float FieldOfView = 36;

    /// <summary>The top of her seat, which is lowered with her.</summary>
    const float Seat = .17f;

    protected override Template Prepare(AssetLibrary assets)
    {
        Texture Picture(string name) => (Texture)assets.Warm(AssetUtility.GetTextureAsset(name));
        Picture("Quiz/roulette");
        var backdrop = Picture("Quiz/backdrop");
        var stand = new ChoiceStand(Picture("Quiz/card"));
        var pouffe = Pouffe().ToSurfaces();
        var finish = FinishStage.Prepare(assets);
        return new(() =>
        {
            var camera = new Camera { FieldOfView = FieldOfView }
                .At(0, .75f, -3.35f)
                .LookingAt(new(0, .1f, 0));
            var wall = new SpriteView("wall", backdrop, Screen.Size) { SortOrder = -1, UnitSize = 1 };
            return new SceneObject("stage") { Layer = Constant.Layer.DollLayerId }.With(
                camera,
                new SceneObject("gameBg").With(Facing(camera, wall, 5, Screen.Height), new MeshView("pouffe", pouffe)),
                Facing(camera, new SceneObject("foreground"), 2.4f, ChoiceStand.ScreenHeight).With(stand.Build()),
                finish.Copy()
            );
        });
    }

    /// <summary>Squares an object up to the camera, at a size at which <paramref name="height"/> of its units fill the screen.</summary>
    static SceneObject Facing(Camera camera, SceneObject subject, float distance, float height)
    {
        (subject.Position, subject.Rotation) = (camera.ToWorld(Vector3.UnitZ * distance), camera.Rotation);
        return subject.Scaled(2 * camera.HalfHeightAt(distance) / height);
    }

    static Shape Pouffe()
    {
        Fabric velvet = new Fabric("#b792f7").Satin;
        var cushion = Lathe(
            [(0, Seat), (.12f, Seat), (.19f, Seat - .025f), (.185f, Seat - .065f), (0, Seat - .07f)],
            velvet,
            ribs: 10
        );
        var drum = Lathe(
            [(.165f, Seat - .06f), (.17f, .06f), (.165f, .01f)],
            Prints.Pinstripes("#fffaf3", "#ffb3cd", .07f)
        );
        var trim = Hoop(.17f, .011f, Trims.Gold);
        return (cushion + drum + trim.Move(0, .01f, 0) + trim.Move(0, Seat - .07f, 0)).Move(0, 0, .09f);
    }
}
