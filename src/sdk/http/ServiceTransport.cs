using System.Net;

namespace Corvel;

/// <summary>
/// The one way by which the layer reaches the network. A request leaves this machine over https only: plain http is
/// for loopback addresses. A redirect is followed only where a request could go, and never from https down to http.
/// A refused request is answered as a failure, in a later frame, and logged by its scheme and host alone.
/// </summary>
public static class ServiceTransport
{
    const int MostRedirects = 10;

    public static void Send(HttpRequest request, Action<HttpReply> answered) =>
        Send(request, null, MostRedirects, answered);

    /// <summary>Why the address may not be asked, or null when it may.</summary>
    public static string? Refusal(string url, Uri? redirectedFrom = null)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
            return "Refused a request whose address does not parse";
        if (redirectedFrom?.Scheme == Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttps)
            return $"Refused a redirect from https to {uri.Scheme}://{uri.Host}";
        if (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp && IsLoopback(uri))
            return null;
        return $"Refused a request to {uri.Scheme}://{uri.Host}: only https may leave this machine";
    }

    static bool IsLoopback(Uri uri) =>
        uri.Host.Equals("localhost", StringComparison.OrdinalIgnoreCase)
        || IPAddress.TryParse(uri.Host.Trim('[', ']'), out var address) && IPAddress.IsLoopback(address);

    static void Send(HttpRequest request, Uri? redirectedFrom, int redirects, Action<HttpReply> answered)
    {
        if (Refusal(request.Url, redirectedFrom) is { } refusal)
        {
            Log.Warning(refusal);
            Host.Current.Post(() => answered(new(0, [], refusal)));
            return;
        }
        Http.Send(
            request with
            {
                FollowsRedirects = false,
            },
            reply =>
            {
                if (redirects > 0 && Redirected(request, reply) is { } next)
                    Send(next, new(request.Url), redirects - 1, answered);
                else
                    answered(reply);
            }
        );
    }

    /// <summary>
    /// The request that a redirect asks for. After a 303, and after a 301 or 302 of a POST, it is a GET, as browsers do;
    /// the authorisation header stays behind, and so does any header with a secret name that another host would be given.
    /// </summary>
    static HttpRequest? Redirected(HttpRequest request, HttpReply reply)
    {
        if (
            reply.Status is not (301 or 302 or 303 or 307 or 308)
            || !reply.Headers.TryGetValue("Location", out var location)
            || !Uri.TryCreate(new Uri(request.Url), location, out var next)
        )
            return null;
        var keepsBody = reply.Status is 307 or 308;
        return request with
        {
            Url = next.AbsoluteUri,
            Body = keepsBody ? request.Body : null,
            Headers = request
                .Headers?.Where(header =>
                    !header.Key.Equals("Authorization", StringComparison.OrdinalIgnoreCase)
                    && !(next.Host != new Uri(request.Url).Host && Secrets.IsSecret(header.Key))
                )
                .ToDictionary(),
        };
    }
}
