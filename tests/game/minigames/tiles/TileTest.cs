namespace Halvenmoor.Tests;

/// <summary>A running game for tests of the tile puzzle.</summary>
public abstract class TileTest : IDisposable
{
    protected static JorraGameManager Game => JorraGameManager.Instance;
    protected static PuzzleProcedure Visit => PuzzleProcedure.Current!;

    /// <summary>The initials of the row's pictures, with a dot for a gap.</summary>
    protected static string Row =>
        string.Concat(Game.BottomPlaceSlots.Select(slot => slot.Tile?.Name[0] ?? '.')).TrimEnd('.');

    protected Player Player { get; } = Player.Booted();

    public void Dispose() => Player.Dispose();

    /// <summary>Starts a level in place of the shipped ones: rows of pictures by their initials, none covering another.</summary>
    protected Player Start(params string[] rows)
    {
        string[] pictures = ["Anchor", "Bow", "Cherry", "Donut", "Grape", "Moon", "Star"];
        var tiles = rows.SelectMany(
            (row, y) =>
                row.Select(
                    (initial, x) => (pictures.First(name => name[0] == initial), new TileCell(2 * x - 6, 2 - 2 * y, 0))
                )
        );
        Player.Host.Assets.Provide(TileLevel.Asset, _ => new TextAsset(TileLevel.FormatAll([new([.. tiles])])));
        return Player.StartTiles();
    }

    protected static TileInfo OnBoard(char initial) =>
        Game.AllTiles.First(tile => !tile.Moved && tile.Name[0] == initial);

    protected Player Take(string initials) => Player.TapTiles(initials.Select(OnBoard));

    /// <summary>Comes to a new level's board "from home", "after a win" or "after a restart", and waits for it.</summary>
    protected void ComeToANewBoard(string coming)
    {
        JorraGameManager? left = null;
        if (coming == "from home")
        {
            Player.WaitFor<HomeForm>();
            Player.Tap("miniGameTab").Tap("tiles");
        }
        else
        {
            Player.StartTiles();
            left = Game;
            if (coming == "after a win")
                Player.TapTiles(Player.WinningTaps());
            else
                Player.Tap("restart");
        }
        Player.Until(() => Game is { } game && game != left);
    }
}
