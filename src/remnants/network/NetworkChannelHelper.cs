using System.Buffers.Binary;
using ProtoBuf;

namespace Halvenmoor;

/// <summary>
/// The park's wire format, the same both ways: a header of four bytes, then a body that is the message's length in four
/// bytes and the message. It closes its channel on an error, and when two heart beats have gone unanswered.
/// </summary>
public sealed class NetworkChannelHelper : INetworkChannelHelper
{
    const int SocketBufferSize = 65536;

    readonly Dictionary<int, Type> m_ServerToClientPacketTypes = [];
    readonly MemoryStream m_CachedStream = new(8192);
    readonly Cleanup subscriptions = new();
    NetworkChannel m_NetworkChannel = null!;

    public int PacketHeaderLength => 4;

    public void Initialize(NetworkChannel networkChannel)
    {
        m_NetworkChannel = networkChannel;
        foreach (var packet in DirectHeirsOf<SCPacketBase>())
            m_ServerToClientPacketTypes.TryAdd(packet.Id, packet.GetType());
        foreach (var handler in DirectHeirsOf<PacketHandlerBase>())
            networkChannel.RegisterHandler(handler);
        subscriptions.Listen<NetworkConnectedEventArgs>(OnNetworkConnected);
        subscriptions.Listen<NetworkClosedEventArgs>(OnNetworkClosed);
        subscriptions.Listen<NetworkMissHeartBeatEventArgs>(OnNetworkMissHeartBeat);
        subscriptions.Listen<NetworkErrorEventArgs>(OnNetworkError);
        subscriptions.Listen<NetworkCustomErrorEventArgs>(OnNetworkCustomError);
    }

    public void Shutdown() => subscriptions.Run();

    public void PrepareForConnecting() =>
        m_NetworkChannel.Socket!.ReceiveBufferSize = m_NetworkChannel.Socket.SendBufferSize = SocketBufferSize;

    public bool SendHeartBeat()
    {
        m_NetworkChannel.Send(ReferencePool.Acquire<CSHeartBeat>());
        return true;
    }

    /// <summary>Writes nothing for a packet that is not the client's, or whose id or length would outgrow the header.</summary>
    public bool Serialize(Packet packet, Stream destination)
    {
        if (packet is not PacketBase { PacketType: PacketType.ClientToServer })
            return false;

        // The body is written first, behind the room for the header, which has to know its length.
        m_CachedStream.SetLength(m_CachedStream.Position = PacketHeaderLength);
        Serializer.NonGeneric.SerializeWithLengthPrefix(m_CachedStream, packet, PrefixStyle.Fixed32, fieldNumber: 0);
        var header = ReferencePool.Acquire<CSPacketHeader>();
        (header.Id, header.PacketLength) = (packet.Id, (int)m_CachedStream.Length - PacketHeaderLength);
        m_CachedStream.Position = 0;
        Serializer.Serialize(m_CachedStream, header);
        ReferencePool.Release(header);
        ReferencePool.Release(packet);
        if (m_CachedStream.Position != PacketHeaderLength)
            return false;
        m_CachedStream.WriteTo(destination);
        return true;
    }

    public IPacketHeader DeserializePacketHeader(Stream source, out object? customErrorData)
    {
        customErrorData = null;
        return Serializer.Deserialize(source, ReferencePool.Acquire<SCPacketHeader>(), length: PacketHeaderLength);
    }

    public Packet? DeserializePacket(IPacketHeader packetHeader, Stream source, out object? customErrorData)
    {
        customErrorData = null;
        if (packetHeader is not SCPacketHeader header)
            return null;
        var (type, bodyLength) = (
            header.IsValid ? m_ServerToClientPacketTypes.GetValueOrDefault(header.Id) : null,
            header.PacketLength
        );
        ReferencePool.Release(header);
        if (type is null)
            return null;

        // The length is the peer's word, so it is held against what has really arrived before anything is read by it.
        Span<byte> prefix = stackalloc byte[sizeof(int)];
        source.ReadExactly(prefix);
        var length = BinaryPrimitives.ReadInt32LittleEndian(prefix);
        if (length != bodyLength - prefix.Length || length < 0 || length > source.Length - source.Position)
            throw new InvalidDataException($"A message of {length} bytes does not fit its packet.");
        return (Packet)Serializer.NonGeneric.Deserialize(type, source, ReferencePool.Acquire(type), length: length);
    }

    static IEnumerable<T> DirectHeirsOf<T>()
        where T : class => TypeCatalog.OneOfEach<T>().Where(one => one.GetType().BaseType == typeof(T));

    void OnNetworkMissHeartBeat(object? sender, NetworkMissHeartBeatEventArgs e)
    {
        if (e.NetworkChannel == m_NetworkChannel && e.MissCount >= 2)
            m_NetworkChannel.Close();
    }

    void OnNetworkError(object? sender, NetworkErrorEventArgs e)
    {
        if (e.NetworkChannel == m_NetworkChannel)
            m_NetworkChannel.Close();
    }

    // The helper keeps no state for a connection, so these do nothing.
    void OnNetworkConnected(object? sender, NetworkConnectedEventArgs e) { }

    void OnNetworkClosed(object? sender, NetworkClosedEventArgs e) { }

    void OnNetworkCustomError(object? sender, NetworkCustomErrorEventArgs e) { }
}
