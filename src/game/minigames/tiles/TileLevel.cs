using System.Text.RegularExpressions;

namespace Halvenmoor;

/// <summary>A cell of a heap. X (right) and Y (up) count half tiles from the middle of the board.</summary>
public readonly record struct TileCell(int X, int Y, int Layer)
{
    /// <summary>How many half tiles the board reaches from its middle.</summary>
    public const int Reach = 6;

    /// <summary>A tile's width in world units: tiles half a tile apart on both axes still cover each other.</summary>
    public const float Pitch = 0.94f;

    /// <summary>Inside a layer the lower rows are drawn later, so that they hide the edge of the row above.</summary>
    public TilePlace Place => new(new Vector2(X, Y) * Pitch / 2, Layer * (Reach + 1) + (Reach - Y) / 2);
}

/// <summary>One heap of the tile puzzle, bottom layer first.</summary>
public sealed partial record TileLevel(IReadOnlyList<(string Picture, TileCell Cell)> Tiles)
{
    public const string Asset = "Assets/GameMain/Tiles/Levels.txt";

    /// <summary>Reads a level file: a "#" line starts a level, and each line after it is a layer of "Picture@x,y".</summary>
    /// <exception cref="FormatException">The file holds no level, or a level that cannot be read or cleared.</exception>
    public static TileLevel[] ParseAll(string text)
    {
        TileLevel[] levels =
        [
            .. text.Split('#', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(Parse),
        ];
        return levels.Length > 0 ? levels : throw new FormatException("The tile puzzle's level file holds no level.");
    }

    public static string FormatAll(IEnumerable<TileLevel> levels) =>
        string.Concat(levels.Select((level, index) => $"# Level {index + 1}\n{level.Format()}"));

    // A file cut short may end on a whole tile, and leave a level that can never be cleared.
    static TileLevel Parse(string block)
    {
        var lines = block.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        TileLevel level = new([
            .. lines[1..].SelectMany((line, layer) => line.Split(' ').Select(word => ParseTile(word, layer))),
        ]);
        if (level.Tiles.Count == 0)
            throw new FormatException($"{lines[0]} of the tile puzzle has no tiles.");
        foreach (var (picture, count) in level.Tiles.CountBy(tile => tile.Picture))
        {
            if (count % TileRules.Triple != 0)
                throw new FormatException($"{lines[0]} of the tile puzzle has {count} of '{picture}', not threes.");
        }
        return level;

        (string, TileCell) ParseTile(string word, int layer) =>
            TileWord().Match(word) is { Success: true, Groups: var part }
                ? (part[1].Value, new(int.Parse(part[2].Value), int.Parse(part[3].Value), layer))
                : throw new FormatException($"{lines[0]} of the tile puzzle has the unreadable tile '{word}'.");
    }

    string Format() =>
        string.Concat(
            Tiles
                .GroupBy(tile => tile.Cell.Layer, tile => $"{tile.Picture}@{tile.Cell.X},{tile.Cell.Y}")
                .Select(layer => string.Join(' ', layer) + "\n")
        );

    [GeneratedRegex(@"^(\w+)@(-?[0-9]),(-?[0-9])$")]
    private static partial Regex TileWord();
}
