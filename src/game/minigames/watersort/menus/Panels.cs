/*
 * Defines water-sort dialogs and the manager that keeps some of them ready for any scene.
 * SharedUIManager creates its loading, rating and pop-up panels along with itself, builds them
 * under its object in OnInit and hands them out through static properties. The rating dialog works
 * out from saved counts when it may be offered, and its Later button moves that point on. The
 * level-complete dialog passes its click to Game.UIManager, so it needs the board scene to be
 * open.
 */
using MyGame;

namespace Halvenmoor;

/// <summary>Offers the next level. The live game moves on by itself and does not show it.</summary>
public sealed class LevelCompletePanel : AdCountingPanel<LevelCompletePanel>
{
    /// <summary>
    /// After the last level LoadNextLevel plays the fade but loads nothing.
    /// </summary>
    public void OnClickContinue() => Game.UIManager.Instance.LoadNextLevel();

    protected override Widget Layout() =>
        Look.Dialog(Look.Title("WaterSort.Sorted"), Look.Button("Common.Play", OnClickContinue));
}

public sealed class TutorialPanel : WaterSortPanel
{
    protected override Widget Layout() =>
        Look.Dialog(Look.Title("WaterSort.Title"), Look.Body("WaterSort.Hint"), Look.Button("Common.Ok", () => Hide()));
}

public sealed class LoadingPanel : WaterSortPanel
{
    /// <summary>
    /// Goes straight to anim, which must be set before either accessor is used.
    /// </summary>
    public float Speed
    {
        get => anim!.Speed;
        set => anim!.Speed = value;
    }

    protected override Widget Layout() => Look.Dim().With(Look.Heading("LoadingForm.Loading"));
}

/// <summary>Asks a player who has played a few games for a rating.</summary>
public sealed class RatingPopUp : WaterSortPanel
{
    public const int MIN_GAME_COUNT_AT_START = 5;
    public const int MIN_GAME_COUNT_AFTER_LATER = 50;

    const string NextCountKey = "WS_Rating_NEXT_MIN_COUNT";

    /// <summary>
    /// The comparison is strict: with nothing saved, a count of 5 is too few and 6 is enough.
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
        // Counts on from now: Later at 6 games saves 56, so the dialog is available again from 57.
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

/// <summary>Keeps the panels that any scene may show. Its object is their canvas.</summary>
public sealed class SharedUIManager : Singleton<SharedUIManager>
{
    readonly LoadingPanel _loadingPanel = new();
    readonly RatingPopUp _ratingPopUp = new();
    readonly PopUpPanel _popUpPanel = new();

    /// <summary>
    /// This and the next two are null while there is no SharedUIManager, so callers have to allow
    /// for that.
    /// </summary>
    public static LoadingPanel? LoadingPanel => Instance?._loadingPanel;
    public static RatingPopUp? RatingPopUp => Instance?._ratingPopUp;
    public static PopUpPanel? PopUpPanel => Instance?._popUpPanel;

    protected override void OnInit() => Object.With(_ratingPopUp.Build(), _popUpPanel.Build(), _loadingPanel.Build());
}
