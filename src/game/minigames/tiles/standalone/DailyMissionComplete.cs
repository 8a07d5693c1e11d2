/*
 * Runs the closing panel of a daily mission: OnStart fills in the texts and starts Animate, which
 * plays the shared congratulations and then offers the button. The star turns in OnUpdate from the
 * moment Animate sets _RotateStar.
 */
using System.Collections;

namespace Halvenmoor;

/// <summary>Shown when a daily mission is won.</summary>
public sealed class DailyMissionComplete(SceneObject mainCanvas, SceneObject bottomSlots)
    : CompletePanel(mainCanvas, bottomSlots)
{
    const float StarDegreesPerSecond = 30;

    readonly Label _DateText = Look.Heading();
    readonly Widget _StarUI = Look.Icon("star", 180).At(0, 480);
    bool _RotateStar;

    /// <summary>
    /// Goes on to a level, whatever its name says: NextLevel selects LevelType.Levels, raises
    /// CurrentLevel and reloads the scene.
    /// </summary>
    public void LoadMainMenu()
    {
        UIJorraManager.instance.NextLevel();
        Host.Current.Preferences.Save("DailyRewardPanel", 1);
    }

    protected override Widget[] Details() => [_DateText];

    protected override void OnClickNext() => LoadMainMenu();

    protected override void OnStart()
    {
        // Added outside content, so Congratulate does not hide it.
        Object.With(_StarUI);
        _LevelCompleteText.Text = GameEntry.Localization.GetString("Jorra.Daily");
        // For a daily mission CurrentLevel holds the chosen day of the month.
        _DateText.Text = $"{MainMenu.CurrentLevel} {Numbers.Text(Time.UtcNow)}";
        StartRoutine(Animate());
    }

    protected override void OnUpdate()
    {
        if (_RotateStar)
            _StarUI.LocalRotation *= Euler.Rotation(0, 0, StarDegreesPerSecond * Time.Delta);
    }

    IEnumerator Animate()
    {
        _RotateStar = true;
        yield return Congratulate(settleSeconds: 0.5f);
        yield return OfferNext(pulse: true);
    }
}
