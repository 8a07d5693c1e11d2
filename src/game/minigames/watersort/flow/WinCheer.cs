namespace Halvenmoor;

/// <summary>Greets a won level with confetti and a banner. After a difficulty's last level it says where to go next.</summary>
public sealed class WinCheer : Component
{
    protected override void OnEnable() => LevelManager.LevelCompleted += Cheer;

    protected override void OnDisable() => LevelManager.LevelCompleted -= Cheer;

    void Cheer()
    {
        var banner = Look.Column(4, Look.Ribbon(Look.Outlined(56, Palette.Gold.Text, "WaterSort.Sorted"), Palette.Gold))
            .Dock(Anchor.Top, 0, -180);
        if (LevelManager.Instance.Level.no == Game.UIManager.LastLevel)
            Object.With(GamePlayPanel.Note("WaterSort.AllSorted").At(0, -90).With(new Look.PopIn()));
        Object.With(banner.With(new Look.PopIn()), Look.Confetti().At(-220, -60), Look.Confetti().At(220, -60));
    }
}
