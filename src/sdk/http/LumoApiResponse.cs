namespace Corvel;

/// <summary>A reply of the maker's platform service.</summary>
public class LumoApiResponse(HttpPostSuccessResult httpResponse)
{
    public HttpPostSuccessResult HttpResponse { get; } = httpResponse;
    public string BodyString => HttpResponse.Data;
    public long StateCode => HttpResponse.StateCode;
    public bool IsSuccess => StateCode == 200;

    /// <summary>The body as a <typeparamref name="T"/>; empty when it cannot be read as one.</summary>
    public T? ReadBodyAs<T>() => ZorvJson.TryFromJson(BodyString, out T? body, out _) ? body : default;

    public LumoApiResponse<T> ToResponse<T>() => new(HttpResponse);
}

public sealed class LumoApiResponse<T> : LumoApiResponse
{
    public LumoApiResponse(HttpPostSuccessResult httpResponse)
        : base(httpResponse) => Body = IsSuccess ? ReadBodyAs<T>() : default;

    public T? Body { get; }
}
