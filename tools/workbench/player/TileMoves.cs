using Halvenmoor.Desktop;

namespace Halvenmoor.Workbench;

/// <summary>Plays the tile puzzle by pointer.</summary>
public static class TileMoves
{
    public static IReadOnlyList<TileLevel> ShippedLevels { get; } =
        TileLevel.ParseAll(File.ReadAllText(Path.Combine(Bootstrap.AssetRoot, TileLevel.Asset)));

    static JorraGameManager Game => JorraGameManager.Instance;

    extension(Player player)
    {
        /// <param name="level">Counts from 0.</param>
        public Player StartTiles(int level = 0)
        {
            player.Until(() => player.Procedure is ProcedureHome).Wait(1);
            MainMenu.CurrentLevel = level;
            return player.GoTo("Scene.Jorra").WaitUntilClosed<LoadingForm>().Wait(1);
        }

        /// <summary>Presses a tile where it lies, ready or not.</summary>
        public Player PressTile(TileInfo tile) => player.TapAt(Camera.Main!.ToScreen(tile.Object.Position));

        /// <summary>Taps each tile, and lets the row come to rest after it.</summary>
        public Player TapTiles(params IEnumerable<TileInfo> tiles)
        {
            foreach (var tile in tiles)
                player.PressTile(tile).Until(() => tile.Moved, seconds: 0).Wait(0.6f);
            return player;
        }

        /// <summary>The tiles of an untouched level, in an order that wins it.</summary>
        public TileInfo[] WinningTaps()
        {
            var level = ShippedLevels[Game.LevelIndex];
            var tiles = Game.AllTiles.ToDictionary(tile => tile.Place);
            return [.. new TileSolver(level).Solve()!.Select(index => tiles[level.Tiles[index].Cell.Place])];
        }

        /// <summary>Waits until the scene that is being played has been replaced.</summary>
        public Player WaitForFreshTiles()
        {
            var old = Game;
            return player.Until(() => Game != old, seconds: 3).Wait(1);
        }

        /// <summary>Taps open tiles that complete no triple until so many slots are left.</summary>
        public Player FillRow(int leaving = 0)
        {
            while (Game.FreeSlots > leaving)
                player.TapTiles(
                    Game.AllTiles.Where(tile => !tile.Moved && !tile.IsObjectBehindAny(tile.Object))
                        .MinBy(tile => Game.UndoData.Count(held => held.Name == tile.Name))!
                );
            return player;
        }
    }
}
