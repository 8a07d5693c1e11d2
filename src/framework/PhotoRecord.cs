namespace Halvenmoor.Framework;

/// <summary>A photo of the album. It holds what is needed to pose the doll again, not a picture.</summary>
/// <param name="Slots">The item in each of the doll's 20 part slots, or 0.</param>
public sealed record PhotoRecord(int[] Slots, int PoseId, int BgId, Quaternion Rotation)
{
    const int SlotCount = 20;
    const int IdCount = SlotCount + 2;
    const int ValueCount = IdCount + 4;

    /// <summary>Null when the file is gone or is not a record.</summary>
    public static PhotoRecord? Read(string path)
    {
        try
        {
            return Parse(File.ReadAllText(path));
        }
        catch (Exception fault) when (Disk.Refused(fault))
        {
            return null;
        }
    }

    /// <summary>Null when the text is not a record. Numbers may be written the way of any culture.</summary>
    public static PhotoRecord? Parse(string text)
    {
        var pieces = text.Replace(',', '.').Replace('−', '-').Split('|');
        if (pieces.Length < ValueCount)
            return null;
        var ids = new int[IdCount];
        var turn = new float[ValueCount - IdCount];
        for (var i = 0; i < IdCount; i++)
            if (!Numbers.TryParse(pieces[i], out ids[i]))
                return null;
        for (var i = 0; i < turn.Length; i++)
            if (!Numbers.TryParse(pieces[IdCount + i], out turn[i]) || !float.IsFinite(turn[i]))
                return null;
        return new(ids[..SlotCount], ids[^2], ids[^1], new(turn[0], turn[1], turn[2], turn[3]));
    }

    /// <summary>The record as its file holds it: every value followed by a bar.</summary>
    public override string ToString()
    {
        int[] ids = [.. Slots, PoseId, BgId];
        float[] turn = [Rotation.X, Rotation.Y, Rotation.Z, Rotation.W];
        var values = ids.Select(id => Numbers.Text(id)).Concat(turn.Select(each => Numbers.Text(each, "G7")));
        return $"{string.Join('|', values)}|";
    }
}
