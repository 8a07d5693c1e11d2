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
        After(0.5f, () => GameManager.LoadGame(new(GameMode, tile.MViewModel.Level)));
    }
}

public sealed class LevelTileUI : TapReceiver
{
    public readonly record struct ViewModel(Level Level, bool Locked, bool Completed);

    public const float Size = 54;

    readonly Label _txt = Look.Text(22, Palette.Ink);
    readonly Widget _lockMark = Look.Icon("lock", 22),
        _completeMark = Look.Frame(),
        _light = Look.Icon("glow", Size);
    readonly Widget _radial_one = Look.Rays(Size),
        _radial_two = Look.Rays(Size * 0.7f, Palette.Pink);

    public event Action<LevelTileUI>? Clicked;

    public ViewModel MViewModel
    {
        get;
        set
        {
            field = value;
            _txt.Text = Numbers.Text(value.Level.no);
            _completeMark.Active =
                _radial_one.Active =
                _radial_two.Active =
                _light.Active =
                    value is { Locked: false, Completed: false };
            _lockMark.Active = value.Locked;
        }
    }

    public Widget Build() =>
        new Widget("tile")
            .Sized(Size)
            .With(
                Look.Tile().Fill(),
                _light,
                _radial_one,
                _radial_two,
                _completeMark.Fill(),
                _txt,
                _lockMark.Dock(Anchor.BottomRight)
            )
            .With(this);

    protected override void OnTap() => Clicked?.Invoke(this);
}
