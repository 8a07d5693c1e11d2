using System.Text.Json.Serialization;

namespace Halvenmoor;

/// <summary>A water-sort difficulty. Its value indexes the level files and its name is part of the progress key.</summary>
public enum GameMode
{
    Easy,
    Medium,
    Hard,
}

/// <summary>One layer of a tube: a colour and its height in portions.</summary>
public readonly record struct LiquidData(int groupId, float value);

/// <summary>One tube of a level file: a colour id for each portion, bottom first.</summary>
public sealed record LevelColumn(IReadOnlyList<int>? values)
{
    public IEnumerator<int> GetEnumerator() => (values ?? []).GetEnumerator();
}

/// <summary>A water-sort level. The default value is the empty level, which has no number and no tubes.</summary>
public readonly record struct Level(int no, IReadOnlyList<LevelColumn>? map)
{
    /// <summary>The layers of each tube, in tube order.</summary>
    [JsonIgnore]
    public IEnumerable<IEnumerable<LiquidData>> LiquidDataMap => (map ?? []).Select(GetLiquidDatas);

    /// <summary>Joins each run of equal colours into one layer.</summary>
    public static IEnumerable<LiquidData> GetLiquidDatas(LevelColumn column)
    {
        List<LiquidData> layers = [];
        foreach (var id in column)
        {
            if (layers.Count > 0 && layers[^1].groupId == id)
                layers[^1] = new(id, layers[^1].value + 1);
            else
                layers.Add(new(id, 1));
        }
        return layers;
    }
}
