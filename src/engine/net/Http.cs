using System.Net;
using System.Text;

namespace Halvenmoor.Engine;

public sealed record HttpRequest(string Url)
{
    /// <summary>With a body the request is a POST, without one a GET.</summary>
    public byte[]? Body { get; init; }
    public IReadOnlyDictionary<string, string>? Headers { get; init; }
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>Without it a redirect is answered as it came, and the caller decides whether to follow it.</summary>
    public bool FollowsRedirects { get; init; } = true;

    /// <summary>The most bytes that the reply's body may hold: a longer one fails the request, and is not read on.</summary>
    public long MostBytes { get; init; } = Http.MostTextBytes;
}

/// <param name="Status">0 when no answer came.</param>
/// <param name="Error">Null exactly when the status was a success and the whole body arrived.</param>
public sealed record HttpReply(int Status, byte[] Body, string? Error)
{
    /// <summary>Found by name in any case.</summary>
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);
    public bool Succeeded => Error is null;
    public string Text => Encoding.UTF8.GetString(Body);
}

/// <summary>
/// The one way out to the network. A request leaves this machine over https only: plain http is for loopback
/// addresses. A redirect is followed only where a request could go, never from https down to http, and to another
/// origin (scheme, host and port) without a body and without the headers whose names
/// <see cref="SecretNames.IsSecret"/> holds secret. A refused request, and a reply longer than its request allows, fail
/// in a later frame with one warning that names the scheme and the host alone.
/// </summary>
public static class Http
{
    /// <summary>Enough for any text or JSON that a service answers.</summary>
    public const long MostTextBytes = 4 << 20;

    const int MostRedirects = 10;

    static readonly Lazy<HttpClient> client = new(() =>
        new(new SocketsHttpHandler { AllowAutoRedirect = false }) { Timeout = Timeout.InfiniteTimeSpan }
    );

    /// <summary>Answers exactly once, in a later frame, on the main thread.</summary>
    public static void Send(HttpRequest request, Action<HttpReply> answered)
    {
        var host = Host.Current;
        if (Refusal(request.Url) is { } refusal)
        {
            Log.Warning(refusal);
            host.Post(() => answered(new(0, [], refusal)));
            return;
        }
        Task.Run(async () =>
        {
            var reply = await Exchange(request, host.Options.Clock);
            host.Post(() =>
            {
                if (reply.Warning is { } warning)
                    Log.Warning(warning);
                answered(reply.Reply);
            });
        });
    }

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

    /// <summary>Whether the two addresses share scheme, host and port.</summary>
    static bool SameOrigin(Uri one, Uri other) =>
        one.Scheme == other.Scheme
        && one.Host.Equals(other.Host, StringComparison.OrdinalIgnoreCase)
        && one.Port == other.Port;

    static bool IsLoopback(Uri uri) =>
        uri.Host.Equals("localhost", StringComparison.OrdinalIgnoreCase)
        || IPAddress.TryParse(uri.Host.Trim('[', ']'), out var address) && IPAddress.IsLoopback(address);

    /// <summary>The reply, and the line to log with it, if any.</summary>
    static async Task<(HttpReply Reply, string? Warning)> Exchange(HttpRequest request, TimeProvider clock)
    {
        try
        {
            using var timeout = new CancellationTokenSource(request.Timeout, clock);
            for (var redirects = MostRedirects; ; redirects--)
            {
                using var response = await Ask(request, timeout.Token);
                if (request.FollowsRedirects && redirects > 0 && Redirected(request, response) is { } next)
                {
                    if (next.Refusal is { } refusal)
                        return (new(0, [], refusal), refusal);
                    request = next.Request!;
                    continue;
                }
                return await Read(request, response, timeout.Token);
            }
        }
        catch (Exception fault)
        {
            return (new(0, [], fault is OperationCanceledException ? "Request timeout" : fault.Message), null);
        }
    }

    static Task<HttpResponseMessage> Ask(HttpRequest request, CancellationToken cancel)
    {
        var message = new HttpRequestMessage(request.Body is null ? HttpMethod.Get : HttpMethod.Post, request.Url);
        message.Content = request.Body is null ? null : new ByteArrayContent(request.Body);
        foreach (var (name, value) in request.Headers ?? new Dictionary<string, string>())
            if (!message.Headers.TryAddWithoutValidation(name, value))
                message.Content?.Headers.TryAddWithoutValidation(name, value);
        return client.Value.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancel);
    }

    /// <summary>Reads the body, as far as the request allows: by its length when it is told, and as it comes.</summary>
    static async Task<(HttpReply, string?)> Read(
        HttpRequest request,
        HttpResponseMessage response,
        CancellationToken cancel
    )
    {
        var status = (int)response.StatusCode;
        var told = response.Content.Headers.ContentLength;
        var body = told > request.MostBytes ? null : await Bounded(response.Content, told, request.MostBytes, cancel);
        if (body is null)
        {
            var uri = new Uri(request.Url);
            var tooLong = $"Refused a reply of more than {request.MostBytes} bytes from {uri.Scheme}://{uri.Host}";
            return (new(status, [], tooLong), tooLong);
        }
        var reply = new HttpReply(
            status,
            body,
            response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}"
        );
        foreach (var (name, values) in response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated))
            reply.Headers[name] = values.ToString();
        return (reply, null);
    }

    /// <summary>
    /// The body, or null when it runs past the most bytes. A told length is trusted for the first allocation only, and
    /// never beyond the most bytes, so what is held stays within about twice the body.
    /// </summary>
    static async Task<byte[]?> Bounded(HttpContent content, long? told, long mostBytes, CancellationToken cancel)
    {
        await using var stream = await content.ReadAsStreamAsync(cancel);
        var parts = new List<byte[]>();
        var (part, filled, total) = (new byte[told is > 0 ? (int)told.Value : 1 << 16], 0, 0L);
        while (await stream.ReadAsync(part.AsMemory(filled), cancel) is > 0 and var count)
        {
            (filled, total) = (filled + count, total + count);
            if (total > mostBytes)
                return null;
            if (filled == part.Length)
            {
                parts.Add(part);
                (part, filled) = (new byte[(int)Math.Min(1 << 16, mostBytes + 1 - total)], 0);
            }
        }
        if (parts is [var whole] && filled == 0)
            return whole;
        var body = new byte[total];
        var at = 0;
        foreach (var full in parts)
        {
            full.CopyTo(body, at);
            at += full.Length;
        }
        part.AsSpan(0, filled).CopyTo(body.AsSpan(at));
        return body;
    }

    /// <summary>
    /// The request that a redirect asks for, or why it is refused; null when the reply is no redirect to follow. After a
    /// 303, and after a 301 or 302, it is a GET, as browsers do. The authorisation header stays behind, and on the way to
    /// another origin every header of a secret name; a 307 or 308 that would carry a body there is refused.
    /// </summary>
    static (HttpRequest? Request, string? Refusal)? Redirected(HttpRequest request, HttpResponseMessage response)
    {
        var from = new Uri(request.Url);
        if (
            (int)response.StatusCode is not (301 or 302 or 303 or 307 or 308)
            || response.Headers.Location is not { } location
            || !Uri.TryCreate(from, location, out var next)
        )
            return null;
        if (Refusal(next.AbsoluteUri, from) is { } refusal)
            return (null, refusal);
        var sameOrigin = SameOrigin(from, next);
        var body = (int)response.StatusCode is 307 or 308 ? request.Body : null;
        if (!sameOrigin && body is { Length: > 0 })
            return (null, $"Refused to carry a request's body on a redirect to {next.Scheme}://{next.Authority}");
        return (
            request with
            {
                Url = next.AbsoluteUri,
                Body = body,
                Headers = request
                    .Headers?.Where(header =>
                        !header.Key.Equals("Authorization", StringComparison.OrdinalIgnoreCase)
                        && (sameOrigin || !SecretNames.IsSecret(header.Key))
                    )
                    .ToDictionary(),
            },
            null
        );
    }
}
