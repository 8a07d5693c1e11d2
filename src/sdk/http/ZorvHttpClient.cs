using System.Collections;
using System.Text;

namespace Corvel;

/// <summary>
/// Sends the layer's requests. Each ends in exactly one of its callbacks, in a later frame. An error status is a
/// failure, whose body the caller never sees. A request leaves this machine over https only (see
/// <see cref="ServiceTransport"/>).
/// </summary>
public sealed class ZorvHttpClient : Component
{
    /// <summary>In seconds. A time-out below 1 leaves it to the transport.</summary>
    public const int DefaultTimeOut = 60;

    const string UnsetAddress = "The service has no address.";

    public static ZorvHttpClient CreateInstance() => new ZorvHttpClient().OnObject("ZorvHttpClient", lasting: false);

    internal static ZorvHttpClient CreateLasting() => new ZorvHttpClient().OnObject("ZorvHttpClient", lasting: true);

    public void Get(
        string url,
        Action<HttpGetSuccessResult>? success,
        Action<string>? fail,
        Dictionary<string, string>? header = null,
        int timeOut = DefaultTimeOut
    ) => StartRoutine(IEVexaHttpGet(url, success, fail, header, timeOut));

    /// <summary>Posts the text as raw UTF-8. A content type, if one is needed, goes among the headers.</summary>
    public void Post(
        string url,
        string data,
        Action<HttpPostSuccessResult>? success,
        Action<string>? fail,
        Dictionary<string, string>? header = null,
        int timeOut = DefaultTimeOut
    ) => StartRoutine(IEVexaHttpPost(url, data, success, fail, header, timeOut));

    public IEnumerator IEVexaHttpGet(
        string url,
        Action<HttpGetSuccessResult>? success,
        Action<string>? fail,
        Dictionary<string, string>? header,
        int timeOut
    ) =>
        Exchange(
            new(url) { Headers = header },
            timeOut,
            reply => success?.Invoke(new(reply.Text, reply.Headers, reply.Status)),
            fail
        );

    public IEnumerator IEVexaHttpPost(
        string url,
        string data,
        Action<HttpPostSuccessResult>? success,
        Action<string>? fail,
        Dictionary<string, string>? header,
        int timeOut
    ) =>
        Exchange(
            new(url) { Headers = header, Body = Encoding.UTF8.GetBytes(data) },
            timeOut,
            reply => success?.Invoke(new(reply.Text, reply.Headers, reply.Status)),
            fail
        );

    static IEnumerator Exchange(HttpRequest request, int timeOut, Action<HttpReply> success, Action<string>? fail)
    {
        HttpReply? reply = null;
        if (string.IsNullOrWhiteSpace(request.Url))
            reply = new(0, [], UnsetAddress);
        else
            ServiceTransport.Send(
                timeOut >= 1 ? request with { Timeout = TimeSpan.FromSeconds(timeOut) } : request,
                answer => reply = answer
            );
        do yield return null;
        while (reply is null);

        if (reply.Error is { } error)
            fail?.Invoke(error);
        else
            success(reply);
    }
}
