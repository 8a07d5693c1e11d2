namespace Halvenmoor.Framework;

/// <summary>Keeps the named channels to servers, gives each its turn in the frame, and ends them at shutdown.</summary>
public sealed class NetworkComponent : FrameworkComponent
{
    readonly Dictionary<string, NetworkChannel> channels = [];

    public NetworkChannel CreateNetworkChannel(string name, INetworkChannelHelper helper)
    {
        var channel = new NetworkChannel(name, helper);
        channels.Add(name, channel);
        helper.Initialize(channel);
        return channel;
    }

    protected internal override void OnShutdown()
    {
        foreach (var channel in channels.Values)
            channel.ShutDown();
        channels.Clear();
    }

    protected override void OnUpdate()
    {
        foreach (var channel in channels.Values)
            channel.Update(Time.RealDelta);
    }
}

public sealed class NetworkConnectedEventArgs : GameEvent<NetworkConnectedEventArgs, NetworkChannel>
{
    public NetworkChannel NetworkChannel => First;
}

public sealed class NetworkClosedEventArgs : GameEvent<NetworkClosedEventArgs, NetworkChannel>
{
    public NetworkChannel NetworkChannel => First;
}

/// <summary>Heart beats in a row have gone unanswered.</summary>
public sealed class NetworkMissHeartBeatEventArgs : GameEvent<NetworkMissHeartBeatEventArgs, NetworkChannel, int>
{
    public NetworkChannel NetworkChannel => First;
    public int MissCount => Second;
}

/// <summary>The channel has stopped sending and receiving. It is for a listener to close it.</summary>
public sealed class NetworkErrorEventArgs : GameEvent<NetworkErrorEventArgs, NetworkChannel, string>
{
    public NetworkChannel NetworkChannel => First;
    public string ErrorMessage => Second;
}

/// <summary>The channel's helper has found something of its own to report in what arrived.</summary>
public sealed class NetworkCustomErrorEventArgs : GameEvent<NetworkCustomErrorEventArgs, NetworkChannel, object>
{
    public NetworkChannel NetworkChannel => First;
    public object CustomErrorData => Second;
}
