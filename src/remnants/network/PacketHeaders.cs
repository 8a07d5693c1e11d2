/*
 * Defines the packet headers of the two directions, which carry a message id and the length of the
 * body. Both use field 1 for the id and field 2 for the length, and differ only in the direction
 * they report.
 */
using ProtoBuf;

namespace Halvenmoor;

/// <summary>A message of two fields that are always written. It fills four bytes while both are below 128.</summary>
public abstract class PacketHeaderBase : IPacketHeader, IReference
{
    public abstract PacketType PacketType { get; }
    public abstract int Id { get; set; }
    public abstract int PacketLength { get; set; }

    /// <summary>
    /// A cleared header is not valid, as its id is 0, while a length of 0 is allowed.
    /// </summary>
    public bool IsValid => PacketType != PacketType.Undefined && Id >= 1 && PacketLength >= 0;

    public void Clear() => Id = PacketLength = 0;
}

[ProtoContract]
public sealed class CSPacketHeader : PacketHeaderBase
{
    public override PacketType PacketType => PacketType.ClientToServer;

    [ProtoMember(1, IsRequired = true)]
    public override int Id { get; set; }

    /// <summary>
    /// Without IsRequired a length of 0 would not be written, and the header would shrink from four
    /// bytes to two.
    /// </summary>
    [ProtoMember(2, IsRequired = true)]
    public override int PacketLength { get; set; }
}

[ProtoContract]
public sealed class SCPacketHeader : PacketHeaderBase
{
    public override PacketType PacketType => PacketType.ServerToClient;

    [ProtoMember(1, IsRequired = true)]
    public override int Id { get; set; }

    [ProtoMember(2, IsRequired = true)]
    public override int PacketLength { get; set; }
}
