namespace Halvenmoor.Workbench;

/// <summary>Makes the levels of both puzzles again from their fixed seeds. Run it in the repository's top folder.</summary>
static class Levels
{
    public static int Run(Arguments _)
    {
        File.WriteAllText(TileLevel.Asset, TileLevel.FormatAll(TileLevelMaker.MakeAll()));
        WaterSortLevels.Write("Assets/GameMain/WaterSort");
        return 0;
    }
}
