using System.Text;
using System.Text.RegularExpressions;

namespace Corvel;

/// <summary>
/// Keeps secrets out of the log: every line of the service layer that may carry a request, a reply or a report passes
/// here. The value of a secret name becomes <c>***</c>, in a JSON member (whatever the value's type), in a query pair
/// (<c>name=value</c>) and in a header line (<c>Name: value</c>, to the end of the line).
/// </summary>
public static partial class Secrets
{
    public const string Mask = "***";

    /// <summary>Secret wherever they stand in a name: <c>user_token</c>, <c>Set-Cookie</c>, <c>appsecret</c>.</summary>
    static readonly string[] Anywhere = ["token", "authorization", "cookie", "secret", "password", "signature"];

    /// <summary>
    /// Secret only as a whole part of a name, the parts being split at <c>_ - .</c> and where a small letter meets a
    /// capital: <c>sign</c>, <c>sign_type</c>, <c>sessionId</c>, <c>ticket</c>, but not <c>design</c> or <c>tickets</c>.
    /// </summary>
    static readonly string[] Parts = ["sign", "session", "ticket"];

    public static string Hide(string line) =>
        MaskValues(
            MaskValues(MaskValues(line, JsonMember(), JsonValueEnd), QueryName(), QueryValueEnd),
            HeaderName(),
            HeaderValueEnd
        );

    /// <summary>
    /// Whether the value of the name is kept out of the log. <c>key</c> is secret as the last part of a longer name
    /// (<c>api_key</c>, <c>appKey</c>, <c>X-Api-Key</c>), but not alone, which is how an archive names its entries, and
    /// not inside a word (<c>monkey</c>, <c>keys</c>).
    /// </summary>
    public static bool IsSecret(string name)
    {
        if (Anywhere.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase)))
            return true;
        var parts = NamePart()
            .Split(name)
            .Where(part => part.Length > 0)
            .Select(part => part.ToLowerInvariant())
            .ToList();
        return parts.Any(Parts.Contains) || parts is [_, .., "key"];
    }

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
            return RunEnd(line, start, " \t\r\n,}]\\\"");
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

    // Between two parts: a separator, or the place where a small letter or a digit meets a capital.
    [GeneratedRegex("""[_.\-]+|(?<=[\p{Ll}\d])(?=\p{Lu})|(?<=\p{Lu})(?=\p{Lu}\p{Ll})""")]
    private static partial Regex NamePart();
}
