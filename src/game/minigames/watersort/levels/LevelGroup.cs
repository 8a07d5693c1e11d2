/*
 * Turns the JSON text of one difficulty into levels that keep within the limits of Tube, or throws
 * with the place of the first fault. Parse reads the text, works out which level a reading error
 * belongs to, then passes each level to FaultOf. ResourceManager.InitLevels calls it for each
 * level file and spreads the result into a list through GetEnumerator.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Halvenmoor;

/// <summary>One level file: the levels of a difficulty in play order.</summary>
public sealed partial record LevelGroup(IReadOnlyList<Level>? levels)
{
    public IEnumerator<Level> GetEnumerator() => (levels ?? []).GetEnumerator();

    /// <exception cref="InvalidDataException">
    /// The file holds no level, or a level that cannot be read or played; the message says which.
    /// </exception>
    public static LevelGroup Parse(string json, GameMode mode)
    {
        LevelGroup group;
        try
        {
            group = JsonSerializer.Deserialize<LevelGroup>(json) ?? throw new JsonException("The file holds null.");
        }
        catch (JsonException e)
        {
            // The path counts from 0 and may be null: $.levels[6].map[0] gives level 7, while no
            // match, as for the null file above, names the whole file.
            var index = LevelIndex().Match(e.Path ?? "");
            var place = index.Success ? $"level {int.Parse(index.Groups[1].Value) + 1}" : "level file";
            throw new InvalidDataException($"Water sort {mode} {place} is broken: {e.Message}", e);
        }

        if (group.levels is null or [])
            throw new InvalidDataException($"Water sort {mode} level file holds no level.");
        foreach (var (index, level) in group.levels.Index())
        {
            if (FaultOf(level) is { } fault)
                throw new InvalidDataException($"Water sort {mode} level {index + 1} {fault}.");
        }
        return group;
    }

    /// <summary>
    /// Returns the first fault as the end of a sentence, or null for a level that passes. A column
    /// whose values are null counts as an empty tube.
    /// </summary>
    static string? FaultOf(Level level)
    {
        if (level.map is null or [] || level.map.Contains(null))
            return "lacks its tubes";
        foreach (var column in level.map)
        {
            if (column.values?.Count > Tube.Capacity)
                return $"has a tube of more than {Tube.Capacity} portions";
            foreach (var id in column)
            {
                // Tube stores a portion as its id plus one in four bits, where 0 means empty, so
                // ids run from 0 to 8.
                if (id is < 0 or >= Tube.ColorCount)
                    return $"uses colour {id}, which is not in the colour table";
            }
        }
        return null;
    }

    [GeneratedRegex(@"^\$\.levels\[(\d+)\]")]
    private static partial Regex LevelIndex();
}
