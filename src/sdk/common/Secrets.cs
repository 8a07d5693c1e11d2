using System.Globalization;

namespace Corvel;

/// <summary>
/// The layer's names for the engine's masking (<see cref="SecretNames"/>), which the engine's log applies to every line
/// it is given, and the cut of a reply or a request body before it is logged.
/// </summary>
public static class Secrets
{
    public const string Mask = SecretNames.Mask;

    /// <summary>
    /// How much of a reply or a body the debug log shows: a page or two of a reply is what a developer reads, and masking
    /// it costs well under a frame, where a reply at its limit of 4 MiB would hold the frame and swell the log.
    /// </summary>
    public const int Shown = 64 << 10;

    public static string Hide(string line) => SecretNames.Hide(line);

    /// <summary>
    /// Whether the value of the name is kept out of the log: by the same rule that keeps a header of that name from
    /// following a redirect to another origin.
    /// </summary>
    public static bool IsSecret(string name) => SecretNames.IsSecret(name);

    /// <summary>
    /// The start of a reply or a body, for the log, after a note of how much was left out, which comes first so that no
    /// masked value can run over it. The cut goes back to the last blank, quote, bracket, comma or pair's separator, so
    /// that no word is cut in half, and what is kept is masked as if <see cref="Unfinished"/> came after it.
    /// </summary>
    public static string Cut(string? text)
    {
        if (text is null || text.Length <= Shown)
            return text ?? "";
        var kept = text.AsSpan(0, Shown).LastIndexOfAny(" \t\r\n\"'{}[](),;&=") + 1;
        var shown = SecretNames.Hide(string.Concat(text.AsSpan(0, kept), Unfinished), kept);
        return string.Create(
            CultureInfo.InvariantCulture,
            $"({text.Length - kept:N0} characters left out at the end) {shown}…"
        );
    }

    /// <summary>
    /// What the rest of a text could bring right after the cut that makes a secret of what comes before it: the
    /// <c>@</c> that ends an address's user-info, as it stands and percent-encoded (which also has the last word read
    /// again decoded), and the quote that closes a value in single quotes. So the kept part loses all that the whole
    /// text would lose to the masking, whose cost grows with the kept part alone.
    /// </summary>
    const string Unfinished = "@%40'";
}
