/*
 * Loading warms the pictures and builds the meshes of the box and the bag once; each visit then
 * assembles new objects from them. The box, the bag and both particle effects hang under one
 * object, so they move together, while the slot for the doll stands apart, nearer the camera.
 */
namespace Halvenmoor.Content;

/// <summary>The box floats at the back, a bag comes forward from it, and the item and the doll appear in front.</summary>
sealed class BlindBoxStage() : Stage("BlindBox")
{
    protected override Template Prepare(AssetLibrary assets)
    {
        Texture Picture(string name) => (Texture)assets.Warm(AssetUtility.GetTextureAsset(name));
        // The result is dropped, since the call serves only to have the backdrop ready.
        Picture("Backdrop/blindbox");
        var box = new ToyBox(Picture);
        var bag = new ZipBag(Picture("BlindBox/bag"));
        var atlas = (Atlas)assets.Warm(AssetUtility.GetAtlasAsset(UIAtlasName.UI1));
        // Adding the parent's 1.6 to the depths inside it gives the order from the camera at -4.5:
        // slot at -0.1, confetti at 0.3, bag at 0.5, box at 1.6 and stars at 2.4.
        return new(() =>
            new SceneObject("stage").With(
                new Camera { FieldOfView = 30 }
                    .At(0, 1.3f, -4.5f)
                    .LookingAt(new(0, .64f, 0)),
                new SceneObject("asset")
                    .At(0, -.27f, 1.6f)
                    .With(
                        box.Build().Hidden(),
                        new SceneObject("DollItemBox").At(0, .77f, -1.1f).Scaled(3).With(bag.Build()),
                        Stars(atlas).At(0, .9f, .8f),
                        Confetti(atlas).At(0, .7f, -1.3f)
                    ),
                new SceneObject("dressSlot").At(0, .68f, -.1f).Scaled(.42f)
            )
        );
    }

    static ParticleEmitter Stars(Atlas atlas) =>
        new(
            "StarVfx",
            new(atlas["sparkle"])
            {
                Colors = [Color.White, Palette.Gold.Light],
                Rate = 12,
                Life = (.9f, 1.6f),
                Size = (.07f, .2f),
                Area = new(2, 2.6f, 0),
                Twinkles = true,
            }
        );

    /// <summary>
    /// Paper flies in one burst, and two smaller bursts of trinkets are its children.
    /// </summary>
    static ParticleEmitter Confetti(Atlas atlas)
    {
        var paper = new ParticleStyle(Texture.White)
        {
            Colors = Palette.Confetti,
            Burst = 110,
            Life = (1.6f, 2.8f),
            Size = (.03f, .055f),
            Speed = (1, 4),
            Spread = 75,
            Spin = (-400, 400),
            Gravity = new(0, -1.7f, 0),
            Drag = 2.4f,
            Flutters = true,
        };
        // Gravity and drag are kept from the paper, so changing them there changes the trinkets
        // too.
        var trinkets = paper with
        {
            Colors = [Color.White],
            Burst = 9,
            Life = (.9f, 1.5f),
            Size = (.08f, .14f),
            Speed = (1.4f, 2.6f),
            Spread = 180,
            Spin = (-90, 90),
            Flutters = false,
        };
        return new ParticleEmitter("CelebrateVfx", paper).With(
            new ParticleEmitter("stars", trinkets with { Sprite = atlas["star"] }),
            new ParticleEmitter("hearts", trinkets with { Sprite = atlas["heart"] })
        );
    }
}
