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

public static class Http
{
    static readonly Lazy<HttpClient> client = new(() => new() { Timeout = Timeout.InfiniteTimeSpan });
    static readonly Lazy<HttpClient> staying = new(() =>
        new(new SocketsHttpHandler { AllowAutoRedirect = false }) { Timeout = Timeout.InfiniteTimeSpan }
    );

    /// <summary>Answers exactly once, in a later frame, on the main thread.</summary>
    public static void Send(HttpRequest request, Action<HttpReply> answered)
    {
        var host = Host.Current;
        Task.Run(async () =>
        {
            var reply = await Exchange(request, host.Options.Clock);
            host.Post(() => answered(reply));
        });
    }

    static async Task<HttpReply> Exchange(HttpRequest request, TimeProvider clock)
    {
        try
        {
            using var timeout = new CancellationTokenSource(request.Timeout, clock);
            using var message = new HttpRequestMessage(
                request.Body is null ? HttpMethod.Get : HttpMethod.Post,
                request.Url
            );
            message.Content = request.Body is null ? null : new ByteArrayContent(request.Body);
            foreach (var (name, value) in request.Headers ?? new Dictionary<string, string>())
                if (!message.Headers.TryAddWithoutValidation(name, value))
                    message.Content?.Headers.TryAddWithoutValidation(name, value);
            using var response = await (request.FollowsRedirects ? client : staying).Value.SendAsync(
                message,
                timeout.Token
            );
            var status = (int)response.StatusCode;
            var body = await response.Content.ReadAsByteArrayAsync(timeout.Token);
            var reply = new HttpReply(
                status,
                body,
                response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}"
            );
            foreach (var (name, values) in response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated))
                reply.Headers[name] = values.ToString();
            return reply;
        }
        catch (Exception fault)
        {
            return new(0, [], fault is OperationCanceledException ? "Request timeout" : fault.Message);
        }
    }
}
