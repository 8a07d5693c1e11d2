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
        HeaderLine().Replace(QueryValue().Replace(JsonMember().Replace(line, Json), Pair), Pair);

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

    static string Json(Match member)
    {
        var value = member.Groups["value"];
        var head = member.Value[..(value.Index - member.Index)];
        var tail = member.Value[(value.Index - member.Index + value.Length)..];
        // A value that is not secret is looked into: it may be JSON in a JSON text.
        return head + (IsSecret(member.Groups["name"].Value) ? Mask : Hide(value.Value)) + tail;
    }

    static string Pair(Match pair)
    {
        var value = pair.Groups["value"];
        return IsSecret(pair.Groups["name"].Value)
            ? pair.Value[..(value.Index - pair.Index)] + Mask
            : pair.Value[..(value.Index - pair.Index)] + Hide(value.Value);
    }

    // The quote is captured with its backslashes, so that JSON nested in a JSON text is covered too. A value that is no
    // text runs to the next comma, bracket or blank.
    [GeneratedRegex(
        $$"""(?<name>[\w-]+)(?<quote>\\*")\s*:\s*(?:\k<quote>(?<value>.*?)(?<!\\)(?=\k<quote>)|(?<value>[^\s,}\]\\"]+))"""
    )]
    private static partial Regex JsonMember();

    [GeneratedRegex("""(?<name>[\w-]+)=(?<value>[^&\s"]+)""")]
    private static partial Regex QueryValue();

    [GeneratedRegex("""(?<name>[\w-]+):[ \t]*(?<value>[^"\r\n]+)""")]
    private static partial Regex HeaderLine();

    // Between two parts: a separator, or the place where a small letter or a digit meets a capital.
    [GeneratedRegex("""[_.\-]+|(?<=[\p{Ll}\d])(?=\p{Lu})|(?<=\p{Lu})(?=\p{Lu}\p{Ll})""")]
    private static partial Regex NamePart();
}
