using System.Text;
using System.Text.RegularExpressions;

namespace Corvel;

/// <summary>
/// Keeps secrets out of the log: every line of the service layer that may carry a request, a reply or a report passes
/// here. The value of a secret name becomes <c>***</c>, in a JSON member (whatever the value's type, an object or a
/// list too, and whatever escapes the name is written with), in a query pair (<c>name=value</c>,
/// <c>user[name]=value</c>, a quoted value, or a pair encoded in another's value), in a header line (<c>Name:
/// value</c>, to the end of the line, or to the end of the text that the header stands in) and in the layer's own notes
/// (<c>name：value</c>, to the next note). The password of an address (<c>https://user:password@host</c>) is masked too.
/// </summary>
public static partial class Secrets
{
    public const string Mask = "***";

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

    /// <summary>
    /// Whether the value of the name is kept out of the log: by the same rule that keeps a header of that name from
    /// following a redirect to another origin.
    /// </summary>
    public static bool IsSecret(string name) => SecretNames.IsSecret(name);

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
            return start..TextEnd(line, start, quote.Length - 1);
        return start < line.Length && line[start] is '{' or '['
            ? start..BracketEnd(line, start, quote)
            : start..RunEnd(line, start, " \t\r\n,}]\\\"");
    }

    /// <summary>
    /// Where the closing quote of a text that begins at the start, and whose quotes have this many backslashes, begins;
    /// or the end of the line.
    /// </summary>
    static int TextEnd(string line, int start, int backslashes)
    {
        for (var at = line.IndexOf('"', start); at >= 0; at = line.IndexOf('"', at + 1))
            if (Closes(Run(line, at), backslashes))
                return at - backslashes;
        return line.Length;
    }

    /// <summary>
    /// Just past the bracket that closes the one at the start, passing over what stands in texts, whose quotes are the
    /// member's own. In JSON nested in a text, a quote of a shallower text is the end of that text, and so of the value.
    /// </summary>
    static int BracketEnd(string line, int start, string quote)
    {
        var (own, depth) = (quote.Length - 1, 0);
        for (var at = start; at < line.Length; at++)
            if (line[at] == '"' && Run(line, at) is var run)
            {
                if (Closes(run, own))
                    at = TextEnd(line, at + 1, own) + own;
                else if (Level(run) < own + 1)
                    return at - run;
            }
            else if (line[at] is '{' or '[')
                depth++;
            else if (line[at] is '}' or ']' && --depth == 0)
                return at + 1;
        return line.Length;
    }

    /// <summary>The backslashes just before the place.</summary>
    static int Run(string line, int at)
    {
        var run = 0;
        while (at - run > 0 && line[at - run - 1] == '\\')
            run++;
        return run;
    }

    /// <summary>
    /// Whether a quote after a run of backslashes is one whose quotes have this many. Each text nested in a JSON text
    /// doubles the escapes of what it holds and adds its own: at the top a quote closes after an even run (<c>"</c>,
    /// <c>\\"</c>), one text deep after one more than a multiple of four (<c>\"</c>, <c>\\\\\"</c>), and so on. Quotes
    /// with another number of backslashes than such a run close only after exactly as many.
    /// </summary>
    static bool Closes(int run, int backslashes) =>
        int.IsPow2(backslashes + 1) ? Level(run) == backslashes + 1 : run == backslashes;

    /// <summary>
    /// The lowest bit of one more than the run: 1 for a quote of a JSON text, 2 for one of a text within it, and so on.
    /// A higher level is a quote escaped within such a text, a lower one the end of a text around it.
    /// </summary>
    static int Level(int run) => run + 1 & -(run + 1);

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
        var close = TextEnd(line, open + 1, open - start);
        return Math.Min(close + open - start + 1, line.Length);
    }

    /// <summary>
    /// A header's or a note's value runs to the end of the line, quotes and all; but when it stands inside a text, as in a
    /// JSON member, it ends with that text, at the next quote that no backslash escapes. A note's value also ends where
    /// the next note begins, after a blank, so that a value may hold blanks.
    /// </summary>
    static Func<string, Match, Range> LineValue(bool notes)
    {
        // Heads come in order, so the quotes before each are counted once, and the end of each line is found once.
        var (counted, inText, lineEnd) = (0, false, -1);
        return (line, head) =>
        {
            for (; counted < head.Index; counted++)
                if (line[counted] == '"' && Run(line, counted) % 2 == 0)
                    inText = !inText;
            var start = head.Index + head.Length;
            if (lineEnd < start)
                lineEnd = RunEnd(line, start, "\r\n");
            var end = lineEnd;
            for (var at = start; inText && at < end; at++)
                if (line[at] == '"' && Run(line, at) % 2 == 0)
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

    // A pair of a query within a query value comes encoded, "next=https%3A%2F%2Fh%2Fa%3Ftoken%3Dvalue".
    [GeneratedRegex("""(?<![\w\-.\[\]%])(?<name>[\w\-.\[\]%]+)(?:=|%3[dD])""")]
    private static partial Regex QueryName();

    [GeneratedRegex("""(?<![\w\-.])(?<name>[\w\-.]+):[ \t]*""")]
    private static partial Regex HeaderName();

    [GeneratedRegex("""(?<![\w\-.\[\]])(?<name>[\w\-.\[\]]+)：""")]
    private static partial Regex NoteName();

    // From the scheme's "//" (or "\/\/" in a JSON text, "\\/\\/" two texts deep) to the last "@" of the authority.
    [GeneratedRegex("""(?<=:(?:\\*/){2})[^\s/?#@:"\\]*:(?<password>[^\s/?#"\\]+)@""")]
    private static partial Regex UserInfo();
}
