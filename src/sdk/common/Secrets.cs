using System.Text.RegularExpressions;

namespace Corvel;

/// <summary>Keeps tokens and authorisation headers out of the log.</summary>
static partial class Secrets
{
    const string Name = @"(?:token|authorization|cookie)[\w-]*";

    public static string Hide(string line) =>
        QueryValue().Replace(JsonMember().Replace(line, "${head}***"), "${head}***");

    // The quote is captured with its backslashes, so that JSON nested in a JSON text is covered too.
    [GeneratedRegex(
        $$"""(?<head>{{Name}}(?<quote>\\*")\s*:\s*\k<quote>).*?(?<!\\)(?=\k<quote>)""",
        RegexOptions.IgnoreCase
    )]
    private static partial Regex JsonMember();

    [GeneratedRegex($$"""(?<head>{{Name}}=)[^&\s"]+""", RegexOptions.IgnoreCase)]
    private static partial Regex QueryValue();
}
