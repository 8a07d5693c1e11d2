/*
 * Plays the tile puzzle through its taps and tool buttons and checks what becomes of the row, the
 * score and the board. Most tests deal a small flat board with Start, act through Player, then
 * read Row, Visit and Game. AssertAtRest compares the game's lists with the live scene and holds
 * only once flights have ended, so callers let time pass first. The seeded mashing test plays
 * larger shipped levels and calls it after every twentieth press.
 */
namespace Halvenmoor.Tests;

public sealed class TileBoardTests : TileTest
{
    /// <summary>
    /// Six A and three of each other picture, 24 tiles in one layer, so any of them can be taken
    /// first.
    /// </summary>
    static readonly string[] Table = ["AAAAAAB", "BBCCCDD", "DGGGMMM", "SSS"];

    /// <summary>
    /// A new tile joins its own picture: S, M, A, S gives "SSMA", and a third S clears the triple
    /// and scores 1. "ABCDSSS" puts in a seventh tile without losing, because that tile completes a
    /// triple. Undo takes back the latest tile still in the row, never a cleared triple, so "MSSAS"
    /// falls to "M". The wand completes a picture from the board: one tile for "SMM", two for "A",
    /// three for an empty row. With "ABCDGM" the two tiles it needs no longer fit, so nothing
    /// moves.
    /// </summary>
    [Theory]
    [InlineData("SMAS", "", "SSMA", 0)]
    [InlineData("SMASS", "", "MA", 1)]
    [InlineData("ABCDSSS", "", "ABCD", 1)]
    [InlineData("", "undo", "", 0)]
    [InlineData("SMAS", "undo", "SMA", 0)]
    [InlineData("MSSAS", "undo", "M", 1)]
    [InlineData("SMA", "undo_all", "SMA", 0)]
    [InlineData("SMA", "undo_all undo_all", "", 0)]
    [InlineData("", "wand", "", 1)]
    [InlineData("A", "wand", "", 1)]
    [InlineData("SM", "wand", "M", 1)]
    [InlineData("SMM", "wand", "S", 1)]
    [InlineData("ABCDG", "wand", "BCDG", 1)]
    [InlineData("ABCDGM", "wand", "ABCDGM", 0)]
    public void Taps_and_buttons_shape_the_row(string taps, string buttons, string row, int score)
    {
        Start(Table);
        Take(taps);
        foreach (var button in buttons.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Player.Tap(button).Wait(1);

        Assert.Equal((row, score, false), (Row, Visit.TotalScore, Game.IsOver));
        AssertAtRest();
    }

    [Fact]
    public void A_tile_in_flight_locks_taps_and_reshuffle_but_not_undo()
    {
        Start(Table);
        var places = Game.AllTiles.ToDictionary(tile => tile, tile => tile.Place);

        // The three inputs come without a frame between them. S is still flying, so M and the
        // shuffle are refused, yet Row already shows S because the slot is taken at the press.
        Player.PressTile(OnBoard('S')).PressTile(OnBoard('M')).Tap("shuffle");
        Assert.Equal("S", Row);
        Player.Tap("undo").Wait(0.5f);

        Assert.Equal("", Row);
        Assert.All(places, was => Assert.Equal(was.Value, was.Key.Place));
        AssertAtRest();
    }

    [Fact]
    public void Auto_match_is_locked_for_half_a_second()
    {
        // The second tap comes 0.4 seconds after the first and is dropped, not queued: the score
        // is still 1 at 0.7 seconds. The third tap then counts.
        Start(Table).Tap("wand").Wait(0.4f).Tap("wand").Wait(0.3f);
        Assert.Equal(1, Visit.TotalScore);
        Player.Tap("wand").Wait(0.3f);
        Assert.Equal(2, Visit.TotalScore);
    }

    [Fact]
    public void Undo_all_shows_that_it_is_armed_until_it_takes_tiles_back()
    {
        // The first tap arms the button and asks for another. The second finds an empty row, so
        // the button stays armed without the prompt, and one tap is enough once S has been taken.
        // Taking tiles back disarms it.
        Start(Table).Tap("undo_all").Step();
        Assert.True(Player.Sees("armed") && Player.Sees("again"));
        Player.Tap("undo_all").Step();
        Assert.True(Player.Sees("armed") && !Player.Sees("again"));
        Take("S").Tap("undo_all").Step();
        Assert.Equal(("", false), (Row, Player.Sees("armed")));
    }

    [Fact]
    public void Reshuffle_swaps_the_board_in_pairs_and_leaves_the_row()
    {
        Start("AAABBB");
        Take("A");
        var before = Game.AllTiles.ToDictionary(tile => tile, tile => tile.Place);

        Player.Tap("shuffle").Wait(1);

        // Five tiles are left on the board. Swapping in pairs moves four and leaves one where it
        // was.
        Assert.Equal(("A", 4), (Row, before.Count(was => was.Key.Place != was.Value)));
        // Equal sets of places show that the tiles only traded places, so none was lost or
        // doubled.
        Assert.Equal(before.Values.ToHashSet(), Game.AllTiles.Select(tile => tile.Place).ToHashSet());
    }

    [Fact]
    public void Sounds_follow_the_volume_and_the_click_follows_the_mute()
    {
        Start(Table);
        var tiles = Game.Object.Get<Speaker>()!;
        GameEntry.Sound.Mute("Sound", true);
        Player.Tap("shuffle");
        // Mute silences the button click but not the tile sound; below, a volume of zero does the
        // reverse.
        Assert.Equal((true, false), (tiles.IsPlaying, Game.ButtonSource.IsPlaying));

        GameEntry.Sound.Mute("Sound", false);
        GameEntry.Sound.SetVolume("Sound", 0);
        // The wait lets the first tile sound run out; were it still playing, the check for silence
        // would fail.
        Player.Wait(3).Tap("shuffle");
        Assert.Equal((false, true), (tiles.IsPlaying, Game.ButtonSource.IsPlaying));
    }

    [Theory]
    [InlineData(1, 1 / 60f)]
    [InlineData(2, 1 / 60f)]
    [InlineData(3, 1 / 12f)]
    public void Mashing_every_control_never_loses_or_strands_a_tile(int seed, float frameSeconds)
    {
        var random = new Random(seed);
        Player.StartTiles(level: 26 + seed);
        // The wand must stay last: once 30 or fewer tiles are left, the draw uses Length - 1 and
        // skips it. Undo is listed twice to come up twice as often as each other button.
        string[] buttons = ["undo", "undo", "undo_all", "shuffle", "wand"];
        var (game, total) = (Game, Game.AllTiles.Count);
        for (var press = 1; press <= 500; press++)
        {
            // The last slots are left free, so that the level goes on.
            if (random.Next(3) > 0 && Game.FreeSlots > 1)
            {
                // About one in ten of the tiles that are not open is offered too, so presses also
                // hit covered tiles and tiles already in the row.
                var open = Game.AllTiles.FindAll(tile => tile.IsObjectVisible || random.Next(10) == 0);
                Player.PressTile(open[random.Next(open.Count)]);
            }
            else
                Player.Tap(buttons[random.Next(Game.AllTiles.Count > 30 ? buttons.Length : buttons.Length - 1)]);
            // Zero frames is a valid draw, which puts two presses into the same frame. At a
            // twelfth of a second a frame, the draw gives 0 to 2 frames.
            Player.Step(random.Next(1 + (int)(0.2f / frameSeconds)), frameSeconds);

            Assert.Same(game, Game);
            // Each point stands for three tiles gone, so after two triples the list must be
            // exactly six shorter.
            Assert.Equal(total, Game.AllTiles.Count + 3 * Visit.TotalScore);
            Assert.All(Game.UndoData.CountBy(tile => tile.Name), picture => Assert.InRange(picture.Value, 1, 3));
            if (press % 20 == 0)
            {
                Player.Wait(1);
                AssertAtRest();
            }
        }
        // Without a cleared triple the checks above would have proved little.
        Assert.NotEqual(0, Visit.TotalScore);
    }

    /// <summary>Every tile is in its slot or its place, and exactly the uncovered ones are bright and take taps.</summary>
    static void AssertAtRest()
    {
        Assert.True(Game.canMove);
        // Row trims the dots at its end, so a dot that is left marks a gap between two tiles.
        Assert.DoesNotContain('.', Row);
        Assert.Equal(
            Game.AllTiles.ToHashSet(),
            Scenes.Live().Select(found => found.Get<TileInfo>()).OfType<TileInfo>().ToHashSet()
        );
        var row = Game.BottomPlaceSlots.Select(slot => slot.Tile).OfType<TileInfo>().ToList();
        // GroupBy keeps the order of first appearance, so the row comes out unchanged only if
        // equal pictures stand together: "SSMA" stays, while "SMAS" would turn into "SSMA".
        Assert.Equal(row, row.GroupBy(tile => tile.Name).SelectMany(group => group));
        Assert.Equal(row.ToHashSet(), Game.AllTiles.Where(tile => tile.Moved).ToHashSet());
        var board = Game.AllTiles.Except(row).ToList();
        // Tiles in the row count as well, since undo has to find their old places unshared.
        Assert.Distinct(Game.AllTiles.Select(tile => tile.Place));
        foreach (var tile in Game.AllTiles)
        {
            // The index in the row serves as the slot number only because the row was found to
            // have no gaps.
            var home = tile.Moved
                ? Game.BottomPlaceSlots[row.IndexOf(tile)].SlotPos.Position
                : new(tile.InitialPosition, 0);
            // Only tiles still on the board can cover; one that has moved to the row keeps its
            // Place but hides nothing.
            var covered = !tile.Moved && board.Exists(other => TileRules.Covers(other.Place, tile.Place));
            Assert.Equal(0, Vector3.Distance(home, tile.Object.Position), 3);
            Assert.Equal((1, tile.Place.Order), (MathF.Round(tile.Object.Scale, 3), tile.spriteRenderer.SortOrder));
            Assert.Equal(covered, tile.spriteRenderer.Color.R < 0.75f);
            Assert.Equal(!covered && !tile.Moved, tile.IsObjectVisible && tile.Object.Get<HitBox>()!.Enabled);
        }
    }
}
