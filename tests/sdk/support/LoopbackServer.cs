using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Corvel.Tests;

/// <summary>An HTTP server on a bare socket, so that it can also answer wrongly or not at all.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stopped = new();
    readonly ConcurrentDictionary<string, Reply> replies = new();

    public LoopbackServer()
    {
        listener.Start();
        Task.Run(async () =>
        {
            while (true)
                _ = Serve(await listener.AcceptTcpClientAsync(stopped.Token));
        });
    }

    public string Url => $"http://{listener.LocalEndpoint}";
    public ConcurrentQueue<Request> Requests { get; } = [];

    /// <summary>The requests that will never be answered.</summary>
    public ConcurrentQueue<Request> Stalled { get; } = [];

    /// <summary>Sets the answer to a path, and gives its address. Every other path is not found.</summary>
    public string On(string path, Reply reply)
    {
        replies[path] = reply;
        return Url + path;
    }

    public void Dispose()
    {
        stopped.Cancel();
        listener.Dispose();
    }

    async Task Serve(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        var request = await Read(stream);
        Requests.Enqueue(request);
        var reply = replies.GetValueOrDefault(request.Target.Split('?')[0]) ?? new([]) { Status = 404 };
        if (reply.Stalls)
        {
            Stalled.Enqueue(request);
            await Task.Delay(Timeout.Infinite, stopped.Token);
        }
        var length = reply.Told ?? reply.Body.Length + (reply.BreaksOff ? 100 : 0);
        var told = reply.Endless ? "" : $"Content-Length: {length}\r\n";
        var head =
            $"HTTP/1.1 {reply.Status} {(HttpStatusCode)reply.Status}\r\nConnection: close\r\n{reply.Header}\r\n{told}\r\n";
        await stream.WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. reply.Body]);
        if (reply.StallsAfterHead)
        {
            Stalled.Enqueue(request);
            await Task.Delay(Timeout.Infinite, stopped.Token);
        }
        // Until the client hangs up, which the write then tells.
        for (var block = new byte[1 << 16]; reply.Endless; )
            await stream.WriteAsync(block, stopped.Token);
    }

    static async Task<Request> Read(Stream stream)
    {
        // Latin-1 makes each byte one character, so the body's length can be counted in characters.
        var reader = new StreamReader(stream, Encoding.Latin1);
        var start = (await reader.ReadLineAsync())!.Split(' ');
        var headers = new Dictionary<string, string>();
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
            headers[name] = value;
        var body = new char[Numbers.Parse<int>(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new(start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }
}

public sealed record Request(string Method, string Target, Dictionary<string, string> Headers, string Body);

public sealed record Reply(byte[] Body)
{
    public int Status { get; init; } = 200;
    public string Header { get; init; } = "Server: loopback";
    public bool Stalls { get; init; }
    public bool BreaksOff { get; init; }

    /// <summary>Sends the head and what body there is, and then nothing more.</summary>
    public bool StallsAfterHead { get; init; }

    /// <summary>The length that the reply claims, when it is not the body's.</summary>
    public long? Told { get; init; }

    /// <summary>After the body, zeros without end, and no length told.</summary>
    public bool Endless { get; init; }

    public static Reply Never => new([]) { Stalls = true };

    public static implicit operator Reply(string body) => Of(body);

    public static Reply Of(string body, int status = 200) => new(Encoding.UTF8.GetBytes(body)) { Status = status };
}
