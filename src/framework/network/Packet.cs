namespace Halvenmoor.Framework;

/// <summary>An object that is used again; see <see cref="ReferencePool"/>.</summary>
public interface IReference
{
    void Clear();
}

/// <summary>Spare packets and headers, by class.</summary>
public static class ReferencePool
{
    static readonly PerRun<Dictionary<Type, Stack<IReference>>> spares = new(() => []);

    public static T Acquire<T>()
        where T : IReference, new() => (T)Acquire(typeof(T));

    public static IReference Acquire(Type type) =>
        Of(type).TryPop(out var spare) ? spare : (IReference)Activator.CreateInstance(type)!;

    public static void Release(IReference reference)
    {
        reference.Clear();
        Of(reference.GetType()).Push(reference);
    }

    static Stack<IReference> Of(Type type) =>
        spares.Value.TryGetValue(type, out var stack) ? stack : spares.Value[type] = [];
}

/// <summary>A pooled message of a <see cref="NetworkChannel"/>.</summary>
public abstract class Packet : IReference
{
    public abstract int Id { get; }

    public abstract void Clear();
}

public interface IPacketHeader
{
    /// <summary>How many bytes follow the header.</summary>
    int PacketLength { get; }
}

/// <summary>Acts on the packets of one id. The packet goes back to its pool afterwards.</summary>
public interface IPacketHandler
{
    int Id { get; }

    void Handle(object sender, Packet packet);
}

/// <summary>How a channel's packets are written and read. On the wire, each is a header of fixed length and a body.</summary>
public interface INetworkChannelHelper
{
    int PacketHeaderLength { get; }

    void Initialize(NetworkChannel networkChannel);

    void Shutdown();

    /// <summary>The channel has its socket, which is not yet connected.</summary>
    void PrepareForConnecting();

    bool SendHeartBeat();

    /// <summary>Writes header and body, and answers false for a packet that cannot be sent.</summary>
    bool Serialize(Packet packet, Stream destination);

    IPacketHeader DeserializePacketHeader(Stream source, out object? customErrorData);

    /// <summary>Answers null for a packet that is to be skipped.</summary>
    Packet? DeserializePacket(IPacketHeader packetHeader, Stream source, out object? customErrorData);
}
