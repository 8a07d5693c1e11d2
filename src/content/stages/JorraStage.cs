/*
 * Preparing the scene parses the levels and warms the pictures and sounds they need, and the
 * template it answers then runs Build for each visit. Every visit gets new objects but shares the
 * one parsed level array. Build makes the game manager first, because the tray, the board and the
 * interface are wired to it or to its slots and levels. The levels start hidden, each carrying a
 * heap that deals its tiles when it is switched on.
 */
namespace Halvenmoor.Content;

/// <summary>The tile puzzle's scene. A world unit is 100 canvas units, and the board's middle is the origin.</summary>
sealed class JorraStage() : Stage(UIJorraManager.SceneName)
{
    /// <summary>
    /// The camera and the wallpaper share this height, so the picture stays centred in view while
    /// the board's origin appears above the middle.
    /// </summary>
    const float CameraY = -0.85f;
    const float RowY = -4.6f;
    const float SlotPitch = 0.96f;
    const int LevelsPerWallpaper = 5;

    static readonly string[] Wallpapers = ["Picnic", "Harbour", "Forest", "Moonlight", "Snow", "Lantern"];
    static readonly string[] Sounds = ["button", "tile_tap", "tile_match", "tile_shuffle", "tile_undo", "win", "lose"];

    protected override Template Prepare(AssetLibrary assets)
    {
        var levels = TileLevel.ParseAll(assets.Load<TextAsset>(TileLevel.Asset).Text);
        // Levels reuse pictures, so the paths are made distinct before each is warmed.
        var pictures = levels.SelectMany(level => level.Tiles, (_, tile) => $"Pictures/{tile.Picture}").Distinct();
        foreach (var path in pictures.Select(TileArt.Asset).Concat(Sounds.Select(JorraSoundManager.ClipAsset)))
            assets.Warm(path);
        return new(() => Build(levels));
    }

    static SceneObject Build(TileLevel[] levels)
    {
        // An orthographic size is half the visible height, hence the canvas height over 200 at 100
        // canvas units to a world unit.
        var camera = new Camera { OrthographicSize = Screen.Height / 200 }.At(0, CameraY, -10);
        var wallpaper = new SpriteView("wallpaper", null, Screen.Size / 100) { SortOrder = -10 }.At(0, CameraY, 0);
        var tutorial = Tutorial.Layout().Dock(Anchor.Top, 0, -216);
        Speaker music = new(),
            clicks = new();
        var game = new JorraGameManager
        {
            _Tutorial = tutorial,
            BgmSource = music,
            ButtonSource = clicks,
            Levels =
            [
                .. levels.Select((level, i) => new SceneObject($"level{i + 1}").Hidden().With(new TileHeap(level))),
            ],
            BottomPlaceSlots = [.. Enumerable.Range(0, TileRules.Slots).Select(Slot)],
        };
        // The slots belong both to the game manager and to the row, so moving the row carries them
        // along.
        var row = Tray(game).With(game.BottomPlaceSlots.Select(slot => slot.SlotPos));
        var board = new SceneObject("board").With(game.Levels).With(row).With(game).With(new TilePointer(camera));
        var hud = new Canvas("hud").With(tutorial);
        var dailyMission = new Canvas("dailyMission").Hidden().With(new DailyMissionComplete(hud, row));
        hud.Add(new UIJorraManager(wallpaper, [.. Wallpapers.Select(Wallpaper)]) { DailyMissionPanel = dailyMission });
        var sounds = new SceneObject("sounds")
            .With(music)
            .With(clicks)
            .With(new JorraSoundManager(music) { Asource = clicks });
        return new SceneObject("stage").With(camera, wallpaper, sounds, board, hud, dailyMission);
    }

    /// <summary>
    /// Centres the slots on the row: with seven of them, index 0 would lie at (0 - 3) * 0.96 =
    /// -2.88 and index 3 at 0.
    /// </summary>
    static SlotData Slot(int index) =>
        new(new SceneObject($"slot{index}").At((index - (TileRules.Slots - 1) / 2f) * SlotPitch, 0.12f, 0));

    /// <summary>
    /// Pairs a picture with a level number, in steps of five: Picnic gets 5, Harbour 10 and Lantern
    /// 30.
    /// </summary>
    static WallpaperSetting Wallpaper(string name, int index) =>
        new((index + 1) * LevelsPerWallpaper, TileArt.Sprite($"Wallpapers/{name}"));

    /// <summary>The tray under the row. It throbs red when one more odd tile would fill it.</summary>
    static SceneObject Tray(JorraGameManager game) =>
        new SceneObject("row")
            .At(0, RowY, 0)
            .With(
                Flat("Tray", -2),
                Flat("TrayAlarm", -1)
                    .EveryFrame(alarm =>
                        alarm.Color = Color.White.Faded(
                            game.FreeSlots > 1 ? 0 : 0.65f + 0.35f * (float)Math.Sin(Time.Now * 7)
                        )
                    )
            );

    static SpriteView Flat(string name, int order)
    {
        var sprite = TileArt.Sprite(name);
        return new(name, sprite, sprite.Size / 100) { SortOrder = order };
    }
}
