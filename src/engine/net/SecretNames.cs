namespace Halvenmoor.Engine;

/// <summary>
/// Which names carry secrets: a header that stays behind on a redirect to another origin, and a value that the log
/// masks.
/// </summary>
public static partial class SecretNames
{
    /// <summary>
    /// A name is secret when it holds one of these anywhere, whatever its case: <c>user_token</c>, <c>Set-Cookie</c>,
    /// <c>Proxy-Authorization</c>, <c>appsecret</c>, <c>api_key</c>, <c>JSESSIONID</c>, <c>PHPSESSID</c>, <c>sign_type</c>. So a few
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
        "passphrase",
        "passcode",
        "sign",
        "key",
        "session",
        "sessid",
        "ticket",
        "credential",
        "totp",
    ];

    /// <summary>
    /// Short words that hide inside harmless ones (<c>author</c>, <c>sidebar</c>, <c>hotpot</c>), so a name is secret only
    /// when one of them is a whole segment of it: <c>sid</c>, <c>X-Auth</c>, <c>user_pwd</c>, <c>OAuth</c>,
    /// <c>otpCode</c>, <c>user[sig]</c>, <c>jwt2</c>, <c>user_pass</c>, <c>pw</c>.
    /// </summary>
    static readonly string[] ShortWords = ["sig", "pwd", "pw", "pass", "sid", "auth", "jwt", "otp"];

    public static bool IsSecret(string name) => IsSecret(name.AsSpan());

    /// <inheritdoc cref="IsSecret(string)"/>
    public static bool IsSecret(ReadOnlySpan<char> name)
    {
        // Every line of the log is read for names, so this is asked of each word before a separator.
        if (name.Length < 2)
            return false;
        foreach (var word in Words)
            if (name.Contains(word, StringComparison.OrdinalIgnoreCase))
                return true;
        var start = 0;
        for (var at = 1; at <= name.Length; at++)
        {
            if (at < name.Length && !Splits(name, at))
                continue;
            if (char.IsLetterOrDigit(name[start]) && at - start <= 4)
                foreach (var word in ShortWords)
                    if (name[start..at].Equals(word, StringComparison.OrdinalIgnoreCase))
                        return true;
            start = at;
        }
        return false;
    }

    /// <summary>
    /// Whether a name's words part at the place: at each character that is no letter or digit, between letters and
    /// digits, and where the case rises. "OAuth" and "JWTKey" split before the capital that starts a lower-case run.
    /// </summary>
    static bool Splits(ReadOnlySpan<char> name, int at)
    {
        var (before, here) = (name[at - 1], name[at]);
        return !char.IsLetterOrDigit(before)
            || !char.IsLetterOrDigit(here)
            || char.IsDigit(before) != char.IsDigit(here)
            || char.IsLower(before) && char.IsUpper(here)
            || char.IsUpper(before) && char.IsUpper(here) && at + 1 < name.Length && char.IsLower(name[at + 1]);
    }
}
