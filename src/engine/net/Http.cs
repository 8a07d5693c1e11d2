using System.Buffers;
using System.Net;
using System.Runtime.CompilerServices;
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
/// addresses, and no proxy stands between this machine and itself. A redirect is followed only where a request could
/// go, never from https down to http, and to another origin (scheme, host and port) without a body and without the
/// headers whose names <see cref="SecretNames.IsSecret"/> holds secret. No cookie is kept. A refused request, and a
/// reply longer than its request allows, fail in a later frame with one warning that names the scheme and the host
/// alone, and for a header that could split the request its name too, but never its value.
/// </summary>
public static class Http
{
    /// <summary>Enough for any text or JSON that a service answers.</summary>
    public const long MostTextBytes = 4 << 20;

    const int MostRedirects = 10;

    /// <summary>One for the system's proxy, and one for each proxy that a run is given instead.</summary>
    static readonly Lazy<HttpClient> systemClient = new(() => Client(HttpClient.DefaultProxy));
    static readonly ConditionalWeakTable<IWebProxy, HttpClient> clients = [];

    /// <summary>What a header's name may hold: a token.</summary>
    static readonly SearchValues<char> NameCharacters = SearchValues.Create(
        "!#$%&'*+-.^_`|~0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz"
    );

    /// <summary>What a header's value may hold: printable ASCII, blanks and tabs.</summary>
    static readonly SearchValues<char> ValueCharacters = SearchValues.Create([
        .. Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code),
        '\t',
    ]);

    /// <summary>
    /// Answers exactly once, in a later frame, on the main thread. The headers are read here, once: what the caller does
    /// with its map afterwards changes neither what is checked nor what is sent.
    /// </summary>
    public static void Send(HttpRequest request, Action<HttpReply> answered)
    {
        var host = Host.Current;
        request = request with { Headers = request.Headers?.ToDictionary() };
        if ((Refusal(request.Url) ?? HeaderRefusal(request)) is { } refusal)
        {
            Log.Warning(refusal);
            host.Post(() => answered(new(0, [], refusal)));
            return;
        }
        var client = host.Options.Proxy is { } proxy ? clients.GetValue(proxy, Client) : systemClient.Value;
        Task.Run(async () =>
        {
            var reply = await Exchange(client, request, host.Options.Clock);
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

    /// <summary>
    /// Why a header may not be sent, or null when all may. So no line break, and nothing else that the transport would
    /// send raw or drop, can end a header or the request early and start another. The line names the header up to its
    /// first odd character, and never tells its value.
    /// </summary>
    static string? HeaderRefusal(HttpRequest request)
    {
        foreach (var (name, value) in request.Headers ?? new Dictionary<string, string>())
        {
            var (oddName, oddValue) = (
                name.AsSpan().IndexOfAnyExcept(NameCharacters),
                value.AsSpan().IndexOfAnyExcept(ValueCharacters)
            );
            if (name.Length > 0 && oddName < 0 && oddValue < 0)
                continue;
            var uri = new Uri(request.Url);
            var (named, part) =
                oddName >= 0 ? (name[..oddName] + "…", "name")
                : name.Length == 0 ? ("", "name")
                : (name, "value");
            return $"Refused a request to {uri.Scheme}://{uri.Host} whose header \"{named}\" has a {part} that a header may not hold";
        }
        return null;
    }

    /// <summary>
    /// The layer keeps no cookies, so that none that one server sets ever reaches another; a caller's own cookie header
    /// is sent as given. A request to loopback never takes a proxy, whatever the system's says.
    /// </summary>
    static HttpClient Client(IWebProxy proxy) =>
        new(
            new SocketsHttpHandler
            {
                AllowAutoRedirect = false,
                UseCookies = false,
                Proxy = new LoopbackDirect(proxy),
            }
        )
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };

    /// <summary>Whether the two addresses share scheme, host and port.</summary>
    static bool SameOrigin(Uri one, Uri other) =>
        one.Scheme == other.Scheme
        && one.Host.Equals(other.Host, StringComparison.OrdinalIgnoreCase)
        && one.Port == other.Port;

    internal static bool IsLoopback(Uri uri) =>
        uri.Host.Equals("localhost", StringComparison.OrdinalIgnoreCase)
        || IPAddress.TryParse(uri.Host.Trim('[', ']'), out var address) && IPAddress.IsLoopback(address);

    /// <summary>The reply, and the line to log with it, if any.</summary>
    static async Task<(HttpReply Reply, string? Warning)> Exchange(
        HttpClient client,
        HttpRequest request,
        TimeProvider clock
    )
    {
        try
        {
            using var timeout = new CancellationTokenSource(request.Timeout, clock);
            for (var redirects = MostRedirects; ; redirects--)
            {
                using var response = await Ask(client, request, timeout.Token);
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

    static Task<HttpResponseMessage> Ask(HttpClient client, HttpRequest request, CancellationToken cancel)
    {
        var message = new HttpRequestMessage(request.Body is null ? HttpMethod.Get : HttpMethod.Post, request.Url);
        message.Content = request.Body is null ? null : new ByteArrayContent(request.Body);
        foreach (var (name, value) in request.Headers ?? new Dictionary<string, string>())
            if (!message.Headers.TryAddWithoutValidation(name, value))
                message.Content?.Headers.TryAddWithoutValidation(name, value);
        return client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancel);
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

/// <summary>Another proxy's choices, except that loopback goes direct.</summary>
sealed class LoopbackDirect(IWebProxy others) : IWebProxy
{
    public ICredentials? Credentials
    {
        get => others.Credentials;
        set => others.Credentials = value;
    }

    public Uri? GetProxy(Uri destination) => IsBypassed(destination) ? null : others.GetProxy(destination);

    public bool IsBypassed(Uri host) => Http.IsLoopback(host) || others.IsBypassed(host);
}
