/*
 * Draws one level's number and state and reports taps on it. Setting MViewModel refreshes the
 * label and marks at once, so a tile can be reused for another level. Build lays out the widgets
 * and attaches this component to them; LevelsPanel calls it once for each tile, before it sets the
 * model. Taps go out through Clicked even when the level is locked, and the listener decides what
 * to do.
 */
namespace Halvenmoor;

/// <summary>One level of a <see cref="LevelsPanel"/>. The level to play next is lit.</summary>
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
            // With 4 levels completed, tile 5 shows all four of these, tiles 1 to 4 show neither
            // them nor the lock, and tile 6 shows the lock.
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
