namespace Halvenmoor.Framework;

/// <summary>Keeps the named channels to servers, and closes them when the framework shuts down.</summary>
public sealed class NetworkComponent : FrameworkComponent
{
    readonly Dictionary<string, IDisposable> channels = [];

    public T Add<T>(string name, T channel)
        where T : IDisposable
    {
        channels.Add(name, channel);
        return channel;
    }

    protected internal override void OnShutdown()
    {
        foreach (var channel in channels.Values)
            channel.Dispose();
        channels.Clear();
    }
}
