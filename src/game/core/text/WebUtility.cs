/*
 * Percent-encodes text for a URI and decodes it again.
 */
namespace Halvenmoor;

public static class WebUtility
{
    public static string EscapeString(string text) => Uri.EscapeDataString(text);

    public static string UnescapeString(string text) => Uri.UnescapeDataString(text);
}
