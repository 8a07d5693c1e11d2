/*
 * Defines the base classes for messages in both directions, the pair of heart beats and the
 * handler for the server's one. A message takes its direction from CSPacketBase or SCPacketBase,
 * and shares its id with its handler: SCHeartBeat and SCHeartBeatHandler both use 2.
 * NetworkChannelHelper registers only direct heirs of SCPacketBase and PacketHandlerBase, so a
 * class derived from one of their heirs is not picked up.
 */
using ProtoBuf;

namespace Halvenmoor;

public enum PacketType : byte
{
    Undefined = 0,
    ClientToServer = 1,
    ServerToClient = 2,
}

/// <summary>A Protocol Buffers message. Fields that it does not know are kept in its extension.</summary>
public abstract class PacketBase : Packet, IExtensible
{
    IExtension? m_ExtensionObject;

    public abstract PacketType PacketType { get; }

    /// <summary>
    /// Keeps unknown fields of one message from turning up in the next when the object is reused.
    /// An override with fields of its own should still call this one.
    /// </summary>
    public override void Clear() => m_ExtensionObject = null;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) =>
        Extensible.GetExtensionObject(ref m_ExtensionObject, createIfMissing);
}

public abstract class CSPacketBase : PacketBase
{
    public override PacketType PacketType => PacketType.ClientToServer;
}

public abstract class SCPacketBase : PacketBase
{
    public override PacketType PacketType => PacketType.ServerToClient;
}

[ProtoContract]
public sealed class CSHeartBeat : CSPacketBase
{
    public override int Id => 1;
}

[ProtoContract]
public sealed class SCHeartBeat : SCPacketBase
{
    public override int Id => 2;
}

public abstract class PacketHandlerBase : IPacketHandler
{
    public abstract int Id { get; }

    public abstract void Handle(object sender, Packet packet);
}

public sealed class SCHeartBeatHandler : PacketHandlerBase
{
    public override int Id => 2;

    /// <summary>Does nothing: that it arrived is all that the channel needs.</summary>
    public override void Handle(object sender, Packet packet) { }
}
