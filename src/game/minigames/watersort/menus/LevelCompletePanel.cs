namespace Halvenmoor;

/// <summary>Offers the next level. The live game moves on by itself and does not show it.</summary>
public sealed class LevelCompletePanel : AdCountingPanel<LevelCompletePanel>
{
    public void OnClickContinue() => Game.UIManager.Instance.LoadNextLevel();

    protected override Widget Layout() =>
        Look.Dialog(Look.Title("WaterSort.Sorted"), Look.Button("Common.Play", OnClickContinue));
}
