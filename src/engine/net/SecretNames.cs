namespace Halvenmoor.Engine;

/// <summary>
/// Which names carry secrets: a header that stays behind on a redirect to another origin, and a value that the log
/// masks.
/// </summary>
public static class SecretNames
{
    /// <summary>
    /// A name is secret when it holds one of these anywhere, whatever its case: <c>user_token</c>, <c>Set-Cookie</c>,
    /// <c>Proxy-Authorization</c>, <c>appsecret</c>, <c>api_key</c>, <c>JSESSIONID</c>, <c>sign_type</c>. So a few
    /// harmless names such as a table's <c>key</c> are secret too, which costs a log line some detail and never a
    /// secret.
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
}
