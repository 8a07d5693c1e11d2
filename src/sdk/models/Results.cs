namespace Corvel;

public record struct HttpGetSuccessResult(string Data, Dictionary<string, string> Header, long StatusCode);

public record struct HttpPostSuccessResult(string Data, Dictionary<string, string> Header, long StateCode);

public record struct CloudArchiveGetDateResult(string Key, long Version, string Content);

public record struct CloudArchiveGetKeysResult(List<ArchiveKeyInfo> KeyVersion);

public sealed record ArchiveKeyInfo
{
    public string? key;
    public long version;

    public ArchiveKeyInfo() { }

    public ArchiveKeyInfo(string? key, long version) => (this.key, this.version) = (key, version);
}

/// <summary>The reply of the geolocation service.</summary>
public sealed class AreaData
{
    public string? country;
    public string? short_name;
    public string? province;
    public string? city;
    public string? area;
    public string? isp;
    public string? net;
    public string? ip;
    public long code;
    public string? desc;
}

public sealed class DeviceInfo
{
    /// <summary>The advertising id.</summary>
    public string? GAID;
}
