using System.Globalization;
using static System.Globalization.CultureInfo;

namespace Corvel;

/// <summary>Server time and the client's public address, from the first of several endpoints that gives a usable answer.</summary>
public static class HttpApi
{
    static readonly PerRun<string?> ip = new();

    /// <summary>Reads a reply, or says why it is of no use.</summary>
    delegate (ServerInfo? Info, string Error) Reader(HttpGetSuccessResult reply);

    public static string MINI_GAME_SERVER_TIME_URL =>
        ServiceSettings.Url(Settings.MiniGameHost, "/api/game_content/server_info");
    public static string APP_SERVER_TIME_URL => ServiceSettings.Url(Settings.AppHost, "/inner/user/server_info");
    public static string OLD_SERVER_TIME_URL => ServiceSettings.Url(Settings.OldInfoHost, "/info");

    public static bool hasCacheIp => ip.Value is not null;

    static ServiceSettings Settings => ServiceSettings.Instance;

    /// <summary>The server's time in seconds since 1970-01-01 UTC. It is never cached.</summary>
    public static void GetNTP(Action<long>? success, Action<string>? fail) =>
        GetServerInfo(info => success?.Invoke(info.serverTimeSeconds), fail);

    /// <summary>The client's address, or "" when it cannot be known.</summary>
    public static void GetIp(Action<string>? success, Action<string>? fail)
    {
        if (hasCacheIp || CommonTool.IsSeaApp())
            success?.Invoke(ip.Value ?? "");
        else
            GetServerInfo(info => success?.Invoke(info.clientIp ?? ""), fail);
    }

    public static void GetServerInfo(Action<ServerInfo>? success, Action<string>? fail)
    {
        CorvelSdk.Log("[HttpApi] GetServerInfo..");
        (string, Reader)[] candidates = CommonTool.IsSeaApp()
            ? [.. Settings.PublicSites.Select(site => (site, (Reader)FromDateHeader))]
            :
            [
                Endpoint(
                    MINI_GAME_SERVER_TIME_URL,
                    body => FromJson<MiniServerInfoResult>(body, reply => reply.data, "MiniServerInfoResult.data为空")
                ),
                Endpoint(
                    APP_SERVER_TIME_URL,
                    body => FromJson<AppServerInfoResult>(body, reply => reply.data, "AppServerInfoResult.data为空")
                ),
                Endpoint(OLD_SERVER_TIME_URL, FromPlainText),
            ];
        TryGetServerInfo(new(candidates), "", success, fail);
    }

    static void TryGetServerInfo(
        Queue<(string Url, Reader Read)> candidates,
        string lastError,
        Action<ServerInfo>? success,
        Action<string>? fail
    )
    {
        if (candidates.TryDequeue(out var candidate))
            CorvelSdk.Instance.HttpGet(candidate.Url, OnReply, TryNext);
        else
            fail?.Invoke(lastError);

        void TryNext(string error) => TryGetServerInfo(candidates, error, success, fail);

        void OnReply(HttpGetSuccessResult reply)
        {
            CorvelSdk.Log($"TryGetServerInfo code={reply.StatusCode}, data={Secrets.Cut(reply.Data)}");
            var (info, error) = candidate.Read(reply);
            if (info is null)
            {
                TryNext(error);
                return;
            }
            if (!string.IsNullOrEmpty(info.clientIp))
                ip.Value = info.clientIp;
            success?.Invoke(info);
        }
    }

    static (string, Reader) Endpoint(string url, Func<string, (ServerInfo?, string)> readBody) =>
        (url, reply => string.IsNullOrEmpty(reply.Data) ? (null, url + " 域名出错了") : readBody(reply.Data));

    static (ServerInfo?, string) FromJson<T>(string body, Func<T, ServerInfo?> data, string whenMissing) =>
        ZorvJson.TryFromJson(body, out T? reply, out var error) ? (data(reply), whenMissing) : (null, error);

    /// <summary>Reads "address|seconds".</summary>
    static (ServerInfo?, string) FromPlainText(string body) =>
        body.Split('|') is [var address, var time, ..]
        && decimal.TryParse(time, NumberStyles.Float, InvariantCulture, out var seconds)
        && Math.Abs(seconds) < long.MaxValue / 1000
            ? (At(seconds, address), "")
            : (null, "The reply is not an address and a time.");

    static (ServerInfo?, string) FromDateHeader(HttpGetSuccessResult reply) =>
        !reply.Header.TryGetValue("Date", out var text) ? (null, "header no  key:Date")
        : DateTimeOffset.TryParse(text, InvariantCulture, DateTimeStyles.AssumeUniversal, out var date)
            ? (At(date.ToUnixTimeSeconds(), ""), "")
        : (null, "The Date header is not a date.");

    static ServerInfo At(decimal seconds, string address) =>
        new()
        {
            clientIp = address,
            serverTimeSeconds = (long)seconds,
            serverTimeMillis = (long)(seconds * 1000),
        };

    public sealed class ServerInfo
    {
        public string? clientIp;
        public long serverTimeMillis;
        public long serverTimeSeconds;
    }

    public sealed record MiniServerInfoResult(bool succeed, int code, string? codeMsg, ServerInfo? data);

    public sealed record AppServerInfoResult(int code, string? msg, string? detail, ServerInfo? data);
}
