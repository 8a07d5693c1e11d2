using System.Text;
using System.Text.RegularExpressions;

namespace Corvel;

/// <summary>
/// Keeps secrets out of the log: every line of the service layer that may carry a request, a reply or a report passes
/// here. The value of a secret name becomes <c>***</c>, in a JSON member (whatever the value's type, an object or a list
/// too), in a query pair (<c>name=value</c>), in a header line (<c>Name: value</c>, to the end of the line) and in the
/// layer's own notes (<c>name：value</c>, to the next blank).
/// </summary>
public static partial class Secrets
{
    public const string Mask = "***";

    /// <summary>
    /// A name is secret when it holds one of these anywhere, whatever its case: <c>user_token</c>, <c>Set-Cookie</c>,
    /// <c>appsecret</c>, <c>api_key</c>, <c>JSESSIONID</c>, <c>sign_type</c>. So a few harmless names such as a table's
    /// <c>key</c> are masked too, which costs a log line some detail and never a secret.
    /// </summary>
    static readonly string[] Words =
    [
        "token",
        "authorization",
        "cookie",
        "secret",
        "password",
        "sign",
        "key",
        "session",
        "ticket",
    ];

    public static string Hide(string line) =>
        MaskValues(
            MaskValues(
                MaskValues(MaskValues(line, JsonMember(), JsonValueEnd), QueryName(), QueryValueEnd),
                HeaderName(),
                HeaderValueEnd
            ),
            NoteName(),
            QueryValueEnd
        );

    /// <summary>Whether the value of the name is kept out of the log.</summary>
    public static bool IsSecret(string name) =>
        Words.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Masks the value after each head of a secret name. The heads of other names are passed over, value and all, so
    /// that what their values hold is looked at in turn: JSON in a JSON text, a query in a URL.
    /// </summary>
    static string MaskValues(string line, Regex heads, Func<string, Match, int> valueEnd)
    {
        var text = new StringBuilder();
        var at = 0;
        foreach (Match head in heads.Matches(line))
        {
            if (head.Index < at || !IsSecret(head.Groups["name"].Value))
                continue;
            var (start, end) = (head.Index + head.Length, valueEnd(line, head));
            if (end <= start)
                continue;
            text.Append(line, at, start - at).Append(Mask);
            at = end;
        }
        return at == 0 ? line : text.Append(line, at, line.Length - at).ToString();
    }

    /// <summary>
    /// A text runs to its closing quote, which has as many backslashes as its opening one; any other value to the next
    /// comma, bracket or blank. An empty text is left as it is.
    /// </summary>
    static int JsonValueEnd(string line, Match head)
    {
        var start = head.Index + head.Length;
        if (!head.Groups["open"].Success)
            return start < line.Length && line[start] is '{' or '['
                ? BracketEnd(line, start)
                : RunEnd(line, start, " \t\r\n,}]\\\"");
        var quote = head.Groups["quote"].Value;
        for (
            var close = line.IndexOf(quote, start, StringComparison.Ordinal);
            close >= 0;
            close = line.IndexOf(quote, close + 1, StringComparison.Ordinal)
        )
            if (line[close - 1] != '\\')
                return close;
        return line.Length;
    }

    /// <summary>Just past the bracket that closes the one at the start, passing over what stands in texts.</summary>
    static int BracketEnd(string line, int start)
    {
        var (depth, inText) = (0, false);
        for (var at = start; at < line.Length; at++)
            if (inText)
                (inText, at) = line[at] switch
                {
                    '\\' => (true, at + 1),
                    '"' => (false, at),
                    _ => (true, at),
                };
            else if (line[at] == '"')
                inText = true;
            else if (line[at] is '{' or '[')
                depth++;
            else if (line[at] is '}' or ']' && --depth == 0)
                return at + 1;
        return line.Length;
    }

    static int QueryValueEnd(string line, Match head) => RunEnd(line, head.Index + head.Length, "& \t\r\n\"");

    /// <summary>A header's value runs to the end of the line, or to a quote when the header stands inside a text.</summary>
    static int HeaderValueEnd(string line, Match head) => RunEnd(line, head.Index + head.Length, "\r\n\"");

    static int RunEnd(string line, int start, string stops) =>
        line.IndexOfAny(stops.ToCharArray(), start) is var end and >= 0 ? end : line.Length;

    // The quote is captured with its backslashes, so that JSON nested in a JSON text is covered too.
    [GeneratedRegex("""(?<![\w-])(?<name>[\w-]+)(?<quote>\\*")\s*:\s*(?<open>\k<quote>)?""")]
    private static partial Regex JsonMember();

    [GeneratedRegex("""(?<![\w-])(?<name>[\w-]+)=""")]
    private static partial Regex QueryName();

    [GeneratedRegex("""(?<![\w-])(?<name>[\w-]+):[ \t]*""")]
    private static partial Regex HeaderName();

    [GeneratedRegex("""(?<![\w-])(?<name>[\w-]+)：""")]
    private static partial Regex NoteName();
}
