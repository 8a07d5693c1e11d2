/*
 * Shows a difficulty's levels in a grid and starts the game when an unlocked one is tapped.
 * Setting GameMode fills the tiles from ResourceManager's levels and saved progress, so it has to
 * be set before the panel is shown, and again to pick up new progress. Tiles are kept from one
 * difficulty to the next.
 */
using MyGame;

namespace Halvenmoor;

/// <summary>The levels of one difficulty, as tiles.</summary>
public sealed class LevelsPanel : WaterSortPanel
{
    readonly SceneTransition scene_trans = new();
    readonly Grid _content = new("levels", columns: 10, new(LevelTileUI.Size), spacing: new(2));
    readonly List<LevelTileUI> _tiles = [];

    public GameMode GameMode
    {
        get;
        set
        {
            field = value;
            var levels = ResourceManager.GetLevels(value);
            // Builds just the tiles still missing, so Clicked is subscribed once per tile. After a
            // list of 100, a list of 60 adds none and leaves 40 hidden.
            while (_tiles.Count < levels.Count)
            {
                var tile = new LevelTileUI();
                tile.Clicked += LevelTileUIOnClicked;
                _tiles.Add(tile);
                _content.With(tile.Build());
            }
            _tiles.ForEach(tile => tile.Object.Active = false);
            foreach (var (tile, level) in _tiles.Zip(levels))
            {
                tile.Object.Active = true;
                tile.MViewModel = new(
                    level,
                    ResourceManager.IsLevelLocked(value, level.no),
                    ResourceManager.GetCompletedLevel(value) >= level.no
                );
            }
        }
    }

    protected override Widget Layout() =>
        Look.Dialog(Look.Title("WaterSort.Title"), onClose: () => Hide(), _content).With(scene_trans);

    void LevelTileUIOnClicked(LevelTileUI tile)
    {
        if (tile.MViewModel.Locked)
            return;
        scene_trans.PerformTransition();
        // The delay lets the fade cover the screen first. The mode and level are read when it
        // ends, not at the tap.
        After(0.5f, () => GameManager.LoadGame(new(GameMode, tile.MViewModel.Level)));
    }
}
