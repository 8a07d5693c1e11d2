namespace Corvel;

/// <summary>Where the remote services are. All are unset unless a build says otherwise, and a request to an unset one fails.</summary>
public sealed class ServiceSettings
{
    static readonly PerRun<ServiceSettings> instance = new(() =>
        SdkResources.Load<ServiceSettings>("CorvelVexaTool/Services") ?? new()
    );

    public static ServiceSettings Instance => instance.Value;

    /// <summary>The mini-game service: server information and game archives.</summary>
    public string MiniGameHost = "";

    /// <summary>The application service, and the older one before it: server information.</summary>
    public string AppHost = "",
        OldInfoHost = "";

    /// <summary>The platform's archive service.</summary>
    public string ArchiveHost = "";

    public string GeolocationHost = "";

    /// <summary>The platform service, its twin on the development network, and the tools API of both.</summary>
    public string PlatformHost = "",
        PlatformDevelopmentHost = "",
        ToolsApi = "";

    /// <summary>Four large public sites, whose "Date" header is the clock of overseas builds.</summary>
    public string[] PublicSites = [];

    /// <summary>The token that the stub channels hand out for a Google login. No service accepts it.</summary>
    public string StubLoginToken = "";

    /// <summary>The address of a path on a host, or "" when the host is unset.</summary>
    internal static string Url(string host, string path) =>
        string.IsNullOrWhiteSpace(host) ? "" : host.TrimEnd('/') + path;
}
