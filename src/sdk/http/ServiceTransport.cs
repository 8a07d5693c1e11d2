namespace Corvel;

/// <summary>
/// The one way by which the layer reaches the network: the engine's, whose rules it keeps (see <see cref="Http"/>),
/// among them that no header of a secret name follows a redirect to another origin.
/// </summary>
public static class ServiceTransport
{
    public static void Send(HttpRequest request, Action<HttpReply> answered) => Http.Send(request, answered);

    /// <summary>Why the address may not be asked, or null when it may.</summary>
    public static string? Refusal(string url, Uri? redirectedFrom = null) => Http.Refusal(url, redirectedFrom);
}
