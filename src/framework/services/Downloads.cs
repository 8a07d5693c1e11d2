namespace Halvenmoor.Framework;

/// <summary>Named folders of files inside the data folder.</summary>
public sealed class FileSystemComponent : FrameworkComponent
{
    /// <summary>The place of a file. Its name cannot lead out of the data folder.</summary>
    public string PathOf(string name) => Disk.Inside(Host.Current.DataFolder, name);

    public void Write(string name, byte[] bytes) => Host.Current.Options.Disk.Replace(PathOf(name), bytes);
}

/// <summary>Requests by the engine's one way out (<see cref="Http"/>), and so under its rules.</summary>
public sealed class WebRequestComponent : FrameworkComponent
{
    /// <summary>A request that a restart of the framework overtakes is never answered.</summary>
    public void Send(HttpRequest request, Action<HttpReply> answered) =>
        Http.Send(
            request,
            reply =>
            {
                if (!IsDestroyed)
                    answered(reply);
            }
        );
}

public sealed class DownloadComponent : FrameworkComponent
{
    /// <summary>Room for a sound or a picture; a longer file fails, and nothing of it is written.</summary>
    public const long MostBytes = 32 << 20;

    /// <summary>Fetches a file into the data folder, and tells whether it came.</summary>
    public void Download(string url, string name, Action<bool> finished) =>
        Launcher
            .Get<WebRequestComponent>()
            .Send(new(url) { MostBytes = MostBytes }, reply => finished(reply.Succeeded && Keep(name, reply.Body)));

    static bool Keep(string name, byte[] bytes)
    {
        try
        {
            Launcher.Get<FileSystemComponent>().Write(name, bytes);
            return true;
        }
        catch (Exception fault) when (Disk.Refused(fault))
        {
            Log.Error($"'{name}' could not be written: {fault.Message}");
            return false;
        }
    }
}
