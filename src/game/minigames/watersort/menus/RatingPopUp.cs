/*
 * Decides when a player may be asked for a rating and handles both answers. Available compares the
 * total game count with a saved threshold, which OnClickLater moves on.
 */
using MyGame;

namespace Halvenmoor;

/// <summary>Asks a player who has played a few games for a rating.</summary>
public sealed class RatingPopUp : WaterSortPanel
{
    public const int MIN_GAME_COUNT_AT_START = 5;
    public const int MIN_GAME_COUNT_AFTER_LATER = 50;

    const string NextCountKey = "WS_Rating_NEXT_MIN_COUNT";

    /// <summary>
    /// The comparison is strict, so with nothing saved the first eligible count is 6, not 5.
    /// </summary>
    public static bool Available =>
        !RatingButton.Rated && Saves.Load(NextCountKey, MIN_GAME_COUNT_AT_START) < GameManager.TOTAL_GAME_COUNT;

    public void OnClickRate()
    {
        RatingButton.OpenUrl();
        Hide();
    }

    public void OnClickLater()
    {
        // Choosing later at 6 games saves 56, so the question returns at 57.
        Saves.Save(NextCountKey, GameManager.TOTAL_GAME_COUNT + MIN_GAME_COUNT_AFTER_LATER);
        Hide();
    }

    protected override Widget Layout() =>
        Look.Dialog(
            Look.Title("WaterSort.Title"),
            Look.Icon("star", 140),
            Look.Button("WaterSort.Rate", OnClickRate),
            Look.Button("WaterSort.Later", OnClickLater, Palette.Purple)
        );
}
