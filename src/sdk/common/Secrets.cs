using System.Text;
using System.Text.RegularExpressions;

namespace Corvel;

/// <summary>
/// Keeps secrets out of the log: every line of the service layer that may carry a request, a reply or a report passes
/// here. The value of a secret name becomes <c>***</c>, in a JSON member (whatever the value's type, an object or a list
/// too, and whatever escapes the name is written with), in a query pair (<c>name=value</c>, <c>user[name]=value</c>, or a
/// quoted value), in a header line (<c>Name: value</c>, to the end of the line, or to the end of the text that the header
/// stands in) and in the layer's own notes (<c>name：value</c>, to the next note). The password of an address
/// (<c>https://user:password@host</c>) is masked too.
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
        "passwd",
        "sign",
        "key",
        "session",
        "ticket",
        "credential",
    ];

    /// <summary>
    /// Short words that hide inside harmless ones (<c>author</c>, <c>sidebar</c>, <c>hotpot</c>), so a name is secret only
    /// when one of them is a whole segment of it: <c>sid</c>, <c>X-Auth</c>, <c>user_pwd</c>, <c>OAuth</c>,
    /// <c>otpCode</c>, <c>user[sig]</c>, <c>jwt2</c>.
    /// </summary>
    static readonly string[] ShortWords = ["sig", "pwd", "sid", "auth", "jwt", "otp"];

    public static string Hide(string line) =>
        MaskValues(
            MaskValues(
                MaskValues(
                    MaskValues(MaskUserInfo(line), JsonMember(), JsonValue, JsonName),
                    QueryName(),
                    QueryValue,
                    QueryNameText
                ),
                HeaderName(),
                LineValue(notes: false),
                name => name
            ),
            NoteName(),
            LineValue(notes: true),
            name => name
        );

    /// <summary>Whether the value of the name is kept out of the log.</summary>
    public static bool IsSecret(string name) =>
        Words.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase))
        || Segments(name).Any(segment => ShortWords.Contains(segment, StringComparer.OrdinalIgnoreCase));

    /// <summary>
    /// The words of a name: split at each character that is no letter or digit, between letters and digits, and where the
    /// case rises.
    /// </summary>
    static IEnumerable<string> Segments(string name)
    {
        var start = 0;
        for (var at = 1; at <= name.Length; at++)
        {
            if (at < name.Length && !Splits(name, at))
                continue;
            if (char.IsLetterOrDigit(name[start]))
                yield return name[start..at];
            start = at;
        }

        // "OAuth" and "JWTKey" split before the capital that starts a lower-case run.
        static bool Splits(string name, int at)
        {
            var (before, here) = (name[at - 1], name[at]);
            return !char.IsLetterOrDigit(before)
                || !char.IsLetterOrDigit(here)
                || char.IsDigit(before) != char.IsDigit(here)
                || char.IsLower(before) && char.IsUpper(here)
                || char.IsUpper(before) && char.IsUpper(here) && at + 1 < name.Length && char.IsLower(name[at + 1]);
        }
    }

    /// <summary>
    /// Masks the value after each head of a secret name. The heads of other names are passed over, so that what their
    /// values hold is looked at in turn: JSON in a JSON text, a query in a URL.
    /// </summary>
    static string MaskValues(string line, Regex heads, Func<string, Match, Range> value, Func<string, string> name)
    {
        var text = new StringBuilder();
        var at = 0;
        foreach (Match head in heads.Matches(line))
        {
            if (head.Index < at || !IsSecret(name(head.Groups["name"].Value)))
                continue;
            var range = value(line, head);
            var (start, end) = (range.Start.Value, range.End.Value);
            if (end <= start)
                continue;
            text.Append(line, at, start - at).Append(Mask);
            at = end;
        }
        return at == 0 ? line : text.Append(line, at, line.Length - at).ToString();
    }

    static string MaskUserInfo(string line) =>
        UserInfo().Replace(line, info => info.Value[..(info.Groups["password"].Index - info.Index)] + Mask + "@");

    /// <summary>A member's name as it is meant, with its <c>\u0074</c> escapes read, at whatever depth of nesting.</summary>
    static string JsonName(string name) =>
        name.Contains('\\')
            ? Escape().Replace(name, code => ((char)Convert.ToInt32(code.Groups[1].Value, 16)).ToString())
            : name;

    static string QueryNameText(string name) => name.Contains('%') ? Uri.UnescapeDataString(name) : name;

    /// <summary>
    /// A text runs to its closing quote, which has as many backslashes as its opening one; an object or a list to its
    /// closing bracket; any other value to the next comma, bracket or blank. An empty text is left as it is.
    /// </summary>
    static Range JsonValue(string line, Match head)
    {
        var start = head.Index + head.Length;
        var quote = head.Groups["quote"].Value;
        if (head.Groups["open"].Success)
            return start..TextEnd(line, start, quote);
        return start < line.Length && line[start] is '{' or '['
            ? start..BracketEnd(line, start, quote)
            : start..RunEnd(line, start, " \t\r\n,}]\\\"");
    }

    /// <summary>The closing quote of a text that begins at the start, or the end of the line.</summary>
    static int TextEnd(string line, int start, string quote)
    {
        for (
            var close = line.IndexOf(quote, start, StringComparison.Ordinal);
            close >= 0;
            close = line.IndexOf(quote, close + 1, StringComparison.Ordinal)
        )
            if (line[close - 1] != '\\')
                return close;
        return line.Length;
    }

    /// <summary>
    /// Just past the bracket that closes the one at the start, passing over what stands in texts, whose quotes are the
    /// member's own. In JSON nested in a text, a plain quote is the end of that text, and so of the value.
    /// </summary>
    static int BracketEnd(string line, int start, string quote)
    {
        var depth = 0;
        for (var at = start; at < line.Length; at++)
            if (IsQuote(line, at, quote))
                at = TextEnd(line, at + quote.Length, quote) + quote.Length - 1;
            else if (quote.Length > 1 && line[at] == '"' && line[at - 1] != '\\')
                return at;
            else if (line[at] is '{' or '[')
                depth++;
            else if (line[at] is '}' or ']' && --depth == 0)
                return at + 1;
        return line.Length;
    }

    static bool IsQuote(string line, int at, string quote) =>
        string.CompareOrdinal(line, at, quote, 0, quote.Length) == 0 && (at == 0 || line[at - 1] != '\\');

    /// <summary>A quoted value runs to its closing quote, quotes and all; any other to the next separator or blank.</summary>
    static Range QueryValue(string line, Match head)
    {
        var start = head.Index + head.Length;
        return start..(QuotedEnd(line, start) ?? RunEnd(line, start, "& \t\r\n\""));
    }

    /// <summary>Just past the closing quote, when a quote (with any backslashes before it) opens at the start.</summary>
    static int? QuotedEnd(string line, int start)
    {
        var open = start;
        while (open < line.Length && line[open] == '\\')
            open++;
        if (open >= line.Length || line[open] != '"')
            return null;
        var quote = line[start..(open + 1)];
        var close = TextEnd(line, open + 1, quote);
        return Math.Min(close + quote.Length, line.Length);
    }

    /// <summary>
    /// A header's or a note's value runs to the end of the line, quotes and all; but when it stands inside a text, as in a
    /// JSON member, it ends with that text, at the next quote that no backslash escapes. A note's value also ends where
    /// the next note begins, after a blank, so that a value may hold blanks.
    /// </summary>
    static Func<string, Match, Range> LineValue(bool notes)
    {
        // Heads come in order, so the quotes before each are counted once.
        var (counted, inText) = (0, false);
        return (line, head) =>
        {
            for (; counted < head.Index; counted++)
                if (line[counted] == '"' && (counted == 0 || line[counted - 1] != '\\'))
                    inText = !inText;
            var start = head.Index + head.Length;
            var end = RunEnd(line, start, "\r\n");
            for (var at = start; inText && at < end; at++)
                if (line[at] == '"' && line[at - 1] != '\\')
                    end = at;
            return start..(notes ? NextNote(line, start, end) : end);
        };
    }

    static int NextNote(string line, int start, int end)
    {
        for (var next = NoteName().Match(line, start); next.Success && next.Index < end; next = next.NextMatch())
            if (next.Index > start && char.IsWhiteSpace(line[next.Index - 1]))
                return start + line.AsSpan(start, next.Index - start).TrimEnd().Length;
        return end;
    }

    static int RunEnd(string line, int start, string stops) =>
        line.IndexOfAny(stops.ToCharArray(), start) is var end and >= 0 ? end : line.Length;

    // The quote is captured with its backslashes, so that JSON nested in a JSON text is covered too.
    [GeneratedRegex(
        """(?<![\w\-.\[\]\\])(?<name>(?:[\w\-.\[\]]|\\+u[0-9a-fA-F]{4})+)(?<quote>\\*")\s*:\s*(?<open>\k<quote>)?"""
    )]
    private static partial Regex JsonMember();

    [GeneratedRegex("""\\+u([0-9a-fA-F]{4})""")]
    private static partial Regex Escape();

    [GeneratedRegex("""(?<![\w\-.\[\]%])(?<name>[\w\-.\[\]%]+)=""")]
    private static partial Regex QueryName();

    [GeneratedRegex("""(?<![\w\-.])(?<name>[\w\-.]+):[ \t]*""")]
    private static partial Regex HeaderName();

    [GeneratedRegex("""(?<![\w\-.\[\]])(?<name>[\w\-.\[\]]+)：""")]
    private static partial Regex NoteName();

    // From the scheme's "//" (or "\/\/" in a JSON text) to the last "@" of the authority.
    [GeneratedRegex("""(?<=:(?:\\?/){2})[^\s/?#@:"\\]*:(?<password>[^\s/?#"\\]+)@""")]
    private static partial Regex UserInfo();
}
