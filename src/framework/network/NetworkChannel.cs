/*
 * Runs one TCP connection as a small state machine that Update drives: finish connecting, receive,
 * keep alive, then flush. Send appends to a buffer that Flush empties as the socket allows, while
 * Receive gathers bytes until Decode can turn them into a header or a packet for its handler.
 * Connected gates all the traffic, so a Close or Fail in one step makes the later steps of that
 * frame do nothing. Outcomes reach the rest of the game as events.
 */
using System.Net;
using System.Net.Sockets;

namespace Halvenmoor.Framework;

/// <summary>A TCP connection that carries packets. Its socket never blocks and is served once a frame, on the main thread.</summary>
public sealed class NetworkChannel(string name, INetworkChannelHelper helper)
{
    /// <summary>The longest body that a peer may announce.</summary>
    public const int MaxPacketLength = 65536;

    readonly Dictionary<int, IPacketHandler> handlers = [];
    readonly MemoryStream outgoing = new();

    /// <summary>Fills with a header, and then with that header's body.</summary>
    readonly byte[] incoming = new byte[MaxPacketLength];
    /// <summary>
    /// Null while a header is being gathered, and set while its body is.
    /// </summary>
    IPacketHeader? header;
    int received;
    /// <summary>
    /// How much of the outgoing buffer the socket has already taken.
    /// </summary>
    int sent;
    Task? connecting;
    float quietSeconds;
    int missCount;

    public string Name => name;
    public Socket? Socket { get; private set; }
    public bool Connected { get; private set; }

    /// <summary>Real seconds without a word from the peer before a heart beat is sent.</summary>
    public float HeartBeatInterval { get; set; } = 30;

    public void RegisterHandler(IPacketHandler handler) => handlers[handler.Id] = handler;

    /// <summary>The outcome is an event.</summary>
    public void Connect(IPAddress address, int port)
    {
        Close();
        Socket = new(address.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        helper.PrepareForConnecting();
        connecting = Socket.ConnectAsync(address, port);
    }

    public void Send(Packet packet)
    {
        if (!Connected)
            Fail("The channel is not connected.");
        else if (!helper.Serialize(packet, outgoing))
            Fail($"A {packet.GetType().Name} cannot be sent.");
    }

    /// <summary>
    /// Returns early without a socket, so a second call fires no second event. Connect relies on
    /// the reset here to start with empty buffers and counters.
    /// </summary>
    public void Close()
    {
        if (Socket is null)
            return;
        Socket.Dispose();
        outgoing.SetLength(0);
        (Socket, connecting, header, Connected) = (null, null, null, false);
        (received, sent, quietSeconds, missCount) = (0, 0, 0, 0);
        Fire(NetworkClosedEventArgs.Create(this));
    }

    internal void ShutDown()
    {
        Close();
        helper.Shutdown();
    }

    internal void Update(float realSeconds)
    {
        try
        {
            if (connecting is { IsCompleted: true } attempt)
                FinishConnecting(attempt);
            Receive();
            KeepAlive(realSeconds);
            Flush();
        }
        // Whatever the peer sends, and whatever the helper throws at it, stops this channel and nothing else.
        catch (Exception fault)
        {
            Fail(fault.Message);
        }
    }

    void FinishConnecting(Task attempt)
    {
        // Cleared before the result is read, so a failed attempt is reported once and not again
        // each frame. GetResult rethrows the failure, which Update hands to Fail.
        connecting = null;
        attempt.GetAwaiter().GetResult();
        (Socket!.Blocking, Connected) = (false, true);
        Fire(NetworkConnectedEventArgs.Create(this));
    }

    void Receive()
    {
        // A frame takes a bounded amount, so that a flood cannot hold it up.
        for (var allowance = MaxPacketLength; Connected && allowance > 0; )
        {
            // With a body of 10 bytes and 6 received, 4 are missing. Nothing missing must be
            // handled before the socket is read: an empty body would ask for 0 bytes, and a result
            // of 0 is taken below as the peer's closing.
            var missing = (header?.PacketLength ?? helper.PacketHeaderLength) - received;
            if (missing == 0)
                Decode();
            else if (!Socket!.Poll(0, SelectMode.SelectRead))
                return;
            else if (Socket.Receive(incoming, received, missing, SocketFlags.None) is > 0 and var count)
                (received, allowance) = (received + count, allowance - count);
            else
                Close();
        }
    }

    void Decode()
    {
        // The state is reset before the helper and handler run, so a header read next starts its
        // body at offset 0.
        using var source = new MemoryStream(incoming, 0, received, writable: false);
        (var bodyOf, header, received, quietSeconds, missCount) = (header, null, 0, 0, 0);
        object? customErrorData;
        if (bodyOf is null)
            header = helper.DeserializePacketHeader(source, out customErrorData);
        else if (helper.DeserializePacket(bodyOf, source, out customErrorData) is { } packet)
        {
            Log.Guard(() => handlers.GetValueOrDefault(packet.Id)?.Handle(this, packet));
            ReferencePool.Release(packet);
        }
        if (customErrorData is not null)
            Fire(NetworkCustomErrorEventArgs.Create(this, customErrorData));
        // A length of 65536 just fits the buffer; 65537 throws before any of the body is read.
        if (header is { PacketLength: < 0 or > MaxPacketLength })
            throw new InvalidDataException($"The peer announces a packet of {header.PacketLength} bytes.");
    }

    void KeepAlive(float realSeconds)
    {
        if (!Connected || (quietSeconds += realSeconds) < HeartBeatInterval)
            return;
        quietSeconds = 0;
        // The count before this beat is what is reported. At an interval of 30 and a silent peer,
        // the beat at 30 seconds reports nothing, the one at 60 reports 1 and the one at 90
        // reports 2. Decode sets the count back to 0.
        if (helper.SendHeartBeat() && missCount++ is > 0 and var missed)
            Fire(NetworkMissHeartBeatEventArgs.Create(this, missed));
    }

    void Flush()
    {
        if (!Connected || outgoing.Length == 0)
            return;
        // The socket may take part of the data: of 1000 bytes it might accept 600, and the next
        // frame goes on from 600. WouldBlock means try again then.
        sent += Socket!.Send(outgoing.GetBuffer().AsSpan(sent..(int)outgoing.Length), SocketFlags.None, out var error);
        if (error is not (SocketError.Success or SocketError.WouldBlock))
            throw new SocketException((int)error);
        if (sent == outgoing.Length)
            outgoing.SetLength(sent = 0);
    }

    /// <summary>
    /// Halts traffic but keeps the socket until Close is called.
    /// </summary>
    void Fail(string message)
    {
        Connected = false;
        Fire(NetworkErrorEventArgs.Create(this, message));
    }

    void Fire(GameEventArgs e) => Launcher.Get<EventComponent>().Fire(this, e);
}
