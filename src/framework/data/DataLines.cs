namespace Halvenmoor.Framework;

/// <summary>The text form that tables and the configuration share: one entry a line, and "#" starts a comment.</summary>
static class DataLines
{
    /// <summary>Reads every line that is neither empty nor a comment, adding the line's number to a fault.</summary>
    public static void ForEach(string text, Action<string> read)
    {
        foreach (var (index, line) in text.Split(["\r\n", "\r", "\n"], StringSplitOptions.None).Index())
            try
            {
                if (line is not ("" or ['#', ..]))
                    read(line);
            }
            catch (FormatException fault)
            {
                throw new FormatException($"line {index + 1}: {fault.Message}");
            }
    }
}
