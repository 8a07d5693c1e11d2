/*
 * Pictures, sounds, particle styles and level files are gathered once, and the templates made from
 * them build new objects for each visit. The templates nest: the level manager receives the one
 * for a tube, and each tube's holder receives those for a layer of liquid and for the effect of a
 * filled tube. Assets and styles are therefore shared between visits and tubes, while scene
 * objects and components are not.
 */
namespace Halvenmoor.Content;

/// <summary>The water-sort scene: shelves of glass tubes in the window of a soda shop.</summary>
sealed class WaterSortStage() : Stage(MyGame.GameManager.SceneName)
{
    protected override Template Prepare(AssetLibrary assets) => new SodaShop(assets).Scene();
}

file sealed class SodaShop(AssetLibrary assets)
{
    /// <summary>Picture units for each world unit.</summary>
    const float Density = 100;

    /// <summary>The colour table. The colours differ in lightness as well as hue, the most distinct coming first.</summary>
    static readonly (Color Liquid, Color Emblem)[] Colors =
    [
        (Color.Hex(0xf5457f), Color.Hex(0xffd0e0)),
        (Color.Hex(0x4ab6f7), Color.Hex(0xdcf3ff)),
        (Color.Hex(0xffdd45), Color.Hex(0xe09a1a)),
        (Color.Hex(0x7448d8), Color.Hex(0xdccbff)),
        (Color.Hex(0x92eba0), Color.Hex(0x3aa562)),
        (Color.Hex(0xff9433), Color.Hex(0xffebcb)),
        (Color.Hex(0x14917c), Color.Hex(0xb8f2e2)),
        (Color.Hex(0x7a452f), Color.Hex(0xe8bf9c)),
        (Color.Hex(0xffb9e2), Color.Hex(0xdb5fa8)),
    ];

    /// <summary>
    /// Everything outside the returned lambda runs during loading, so a missing asset or bad level
    /// fails there; the lambda only assembles objects from what was captured.
    /// </summary>
    public Template Scene()
    {
        assets.Warm(PicturePath("backdrop"));
        var (backdrop, shelf, treats) = (Picture("backdrop"), Picture("shelf"), Picture("treats"));
        var (tube, win, click) = (TubeTemplate(), Sound("win"), Sound("button"));
        // The files stand in the order of the enum's names, and the loop below casts each index
        // back to a GameMode. The two agree as long as the enum's values run from 0 without gaps.
        TextAsset[] levels =
        [
            .. Enum.GetNames<GameMode>()
                .Select(mode => assets.Load<TextAsset>($"Assets/GameMain/WaterSort/{mode}.json")),
        ];
        // Read here, so that a level file that is empty or broken is a scene that cannot be loaded, not a board without tubes.
        foreach (var (mode, file) in levels.Index())
            LevelGroup.Parse(file.Text, (GameMode)mode);
        // The counter is a child of the backdrop, so it follows whatever FillScreen does to it,
        // and is also handed to the shelves. The transition is likewise both a component of the
        // UIManager object and an argument to its manager.
        return new(() =>
        {
            var camera = new Camera().At(0, 0, -10);
            var counter = new SpriteView("treats", treats, treats.Size) { SortOrder = -8 }.At(0, -400, 0);
            var transition = new SceneTransition { color = Palette.Blush };
            return new SceneObject("WaterSort").With(
                camera,
                new SceneObject("ResourceManager").With(new ResourceManager(levels)),
                new SpriteView("backdrop", backdrop, backdrop.Size) { SortOrder = -9 }
                    .With(new FillScreen())
                    .With(counter),
                new SceneObject("Shelves").With(new Shelves(shelf, camera, sortOrder: -8, counter)),
                new SceneObject("Board").At(0, 0.1f, 0).With(new LevelManager(camera, tube, win)),
                new SceneObject("UIManager").With(transition).With(new global::Game.UIManager(transition, click)),
                new Canvas("Canvas").With(
                    new GamePlayPanel().Build(shown: true),
                    new Widget("cheer").Fill().With(new WinCheer())
                )
            );
        });
    }

    /// <summary>
    /// Builds the template for one tube. The pictures, sounds and splash style are captured once;
    /// the layer and effect templates are passed on to the holder unbuilt.
    /// </summary>
    Template TubeTemplate()
    {
        var (glass, back, glow, cork) = (Picture("tube"), Picture("tube_back"), Picture("glow"), Picture("cork"));
        var (shadow, layer, effect) = (Picture("shadow"), LayerTemplate(), FilledEffect());
        var sounds = new TubeSounds(Sound("tube_lift"), Sound("tube_put"), Sound("pour"), Sound("tube_filled"));
        // A steady stream of drops instead of a burst: 70 a second, each living at most 0.36
        // seconds, makes about 25 in the air at once.
        var splash = new ParticleStyle(Picture("droplet"))
        {
            Rate = 70,
            Life = (0.2f, 0.36f),
            Size = (0.08f, 0.17f),
            Speed = (2, 3.6f),
            Spread = 20,
            Area = new(0.25f, 0, 0),
            Gravity = new(0, -16, 0),
        };
        // The foot values are in picture units, so at a density of 100 the tube's position lies
        // 0.2 world units above the lower edge of the glass and 0.58 above that of the glow. Glow
        // and cork are present from the start but fully transparent, to be revealed by colour and
        // not by activation.
        return new(() =>
            new SceneObject("Tube")
                .With(
                    Sprite("shadow", shadow, foot: 24, order: -7),
                    Sprite("glow", glow, foot: 58, order: -6, shown: false),
                    Sprite("back", back, foot: 20),
                    new SceneObject("content"),
                    Sprite("cork", cork, foot: 33, shown: false),
                    Sprite("holder", glass, foot: 20),
                    new LiquidLine("stream", new ParticleEmitter("splash", splash) { SortOrder = -1 })
                    {
                        // Puts the stream behind its own splash at -1 and the glass at 0, but
                        // before the glow at -6 and the shadow at -7.
                        SortOrder = -2,
                    }
                )
                .With(new HitBox(new(2.3f, 5.2f, 1), new(0, 2.2f, 0)))
                .With(new Holder(layer, effect, sounds))
                .With(new TubeView())
        );
    }

    /// <summary>
    /// Builds the template for one layer of liquid. A colour's index in the table is also the
    /// number in its emblem's file name, so reordering the table without renaming the pictures
    /// would give colours the wrong emblems.
    /// </summary>
    Template LayerTemplate()
    {
        var bubble = Picture("bubble");
        LiquidStyle[] styles =
        [
            .. Colors.Select((color, id) => new LiquidStyle(color.Liquid, Picture($"emblem_{id}"), color.Emblem)),
        ];
        return new(() =>
        {
            // One Liquid serves as the component and as the model its view draws, so both must be
            // given the same instance.
            var liquid = new Liquid(styles);
            return new SceneObject("Liquid").With(new LiquidView(liquid, bubble)).With(liquid);
        });
    }

    /// <summary>A fountain of stars from the tube's mouth, and a twinkle down its length.</summary>
    Template FilledEffect()
    {
        // Both styles take their sprites from the interface atlas, which is loaded before the
        // template exists.
        var atlas = assets.Load<Atlas>(AssetUtility.GetAtlasAsset(UIAtlasName.UI1));
        var stars = new ParticleStyle(atlas["star"])
        {
            Burst = 12,
            Life = (0.6f, 1),
            Size = (0.3f, 0.6f),
            Speed = (4, 8),
            Spin = (-240, 240),
            Spread = 45,
            Gravity = new(0, -13, 0),
        };
        // These start anywhere in an area 1.7 wide and 4 high, unlike the stars, which have no
        // area and leave from one point.
        var twinkles = new ParticleStyle(atlas["sparkle"])
        {
            Burst = 14,
            Life = (0.5f, 1.1f),
            Size = (0.4f, 0.8f),
            Speed = (0.4f, 1.4f),
            Spread = 20,
            Area = new(1.7f, 4, 0),
            Twinkles = true,
        };
        return new(() =>
            new SceneObject("Filled").With(
                new ParticleEmitter("stars", stars) { SortOrder = 5 }.At(0, TubeShape.Height, 0),
                new ParticleEmitter("twinkles", twinkles) { SortOrder = 5 }.At(0, TubeShape.Height / 2, 0)
            )
        );
    }

    /// <param name="foot">How far above the picture's lower edge the object's position lies.</param>
    static SpriteView Sprite(string name, Texture picture, float foot, int order = 0, bool shown = true) =>
        new(name, picture, picture.Size / Density)
        {
            Pivot = new(0.5f, foot / picture.Size.Y),
            SortOrder = order,
            Color = Color.White.Faded(shown ? 1 : 0),
        };

    /// <summary>
    /// Keeps the folder in one place, so warming and loading the same name reach the same asset.
    /// </summary>
    static string PicturePath(string name) => AssetUtility.GetTextureAsset($"WaterSort/{name}");

    Texture Picture(string name) => assets.Load<Texture>(PicturePath(name));

    /// <summary>
    /// The caller gives the name without its extension, which is added here.
    /// </summary>
    AudioClip Sound(string name) => (AudioClip)assets.Warm(AssetUtility.GetSoundAsset($"{name}.wav"));
}
