/*
 * Runs a network channel over a real loopback socket, with the test reading and writing raw bytes
 * at the server end. Connect opens the pair of sockets, and Await polls while stepping the game
 * with no time passing, so heartbeats fall due only when a test advances the clock itself. The
 * outcome is read from the bytes received, the packets handled, the events fired and whether the
 * channel still has its socket.
 */
using System.Net;
using System.Net.Sockets;

namespace Halvenmoor.Tests;

/// <summary>A real channel against a server on the loopback address, which the test plays by hand.</summary>
public sealed class NetworkTests : ParkTest
{
    /// <summary>
    /// The header is the first four bytes and announces the four that follow it.
    /// </summary>
    static readonly byte[] Beat = [8, 1, 16, 4, 0, 0, 0, 0];
    static readonly byte[] Answer = [8, 2, 16, 4, 0, 0, 0, 0];

    readonly NetworkChannel channel;

    public NetworkTests() => channel = GameEntry.Network.CreateNetworkChannel("park", new NetworkChannelHelper());

    [Fact]
    public void AnsweredHeartBeatsKeepTheChannelAndTwoMissedOnesCloseIt()
    {
        var answers = new Answers();
        channel.RegisterHandler(answers);
        using var server = Connect();
        for (var beats = 1; beats <= 4; beats++)
        {
            player.Step(1, secondsEach: 30);
            var sent = new byte[Beat.Length];
            // Blocks until the whole beat has come, or fails at the receive timeout set in
            // Connect.
            new NetworkStream(server).ReadExactly(sent);
            Assert.Equal(Beat, sent);

            // A packet of an unknown id is skipped, and one that comes in pieces is put together.
            server.Send([8, 99, 16, 2, 7, 7, .. Answer[..5]]);
            // A step between the two pieces makes the channel face the unfinished packet before
            // the rest arrives.
            player.Step();
            server.Send(Answer[5..]);
            Await(() => answers.Count == beats);
        }
        // Poll would also report a closed connection as readable, so false means that it is open
        // with no further bytes waiting.
        Assert.False(server.Poll(0, SelectMode.SelectRead));

        // Two beats go out unanswered and the channel still stands; the third interval finds both
        // missed and closes it.
        player.Step(2, secondsEach: 30).Step();
        Assert.True(channel.Connected);
        player.Step(1, secondsEach: 30).Step();
        Assert.Null(channel.Socket);
    }

    [Theory]
    [InlineData(new byte[] { 16, 0xff, 0xff, 0x7f })]
    [InlineData(new byte[] { 8, 2, 16, 4, 0xff, 0xff, 0xff, 0x7f })]
    [InlineData(new byte[] { 0xff, 0xff, 0xff, 0xff })]
    public void AnImpossibleLengthOrHeaderClosesTheChannel(byte[] sent)
    {
        var errors = Count<NetworkErrorEventArgs>();
        using var server = Connect();
        server.Send(sent);
        Await(() => channel.Socket is null);
        Assert.Equal(1, errors());
    }

    [Fact]
    public void TheChannelClosesWhenThePeerHangsUp()
    {
        var closings = Count<NetworkClosedEventArgs>();
        Connect().Dispose();
        Await(() => closings() == 1);
    }

    [Fact]
    public void TheHelperReadsItsOwnFramingAndSendsOnlyWhatFitsIt()
    {
        var (helper, wire, beat) = (new NetworkChannelHelper(), new MemoryStream(), new CSHeartBeat());
        // The added field of 200 characters makes the beat too large for the framing, so it is
        // refused.
        ProtoBuf.Extensible.AppendValue(beat, 1, new string('x', 200));
        Assert.False(helper.Serialize(beat, wire));
        Assert.False(helper.Serialize(new SCHeartBeat(), wire));
        Assert.True(helper.Serialize(new CSHeartBeat(), wire));

        wire.Position = 0;
        Assert.True(
            helper.DeserializePacketHeader(wire, out _) is SCPacketHeader { Id: 1, PacketLength: 4, IsValid: true }
        );
        // The stream holds just the 8 bytes of the good beat, so the two refused packets left
        // nothing behind.
        Assert.Equal((4, 8), (wire.Position, wire.Length));
    }

    Socket Connect()
    {
        // Port 0 lets the system choose a free one, which is read back for the channel. Disposing
        // the listener on return leaves the accepted socket open.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        channel.Connect(IPAddress.Loopback, ((IPEndPoint)listener.LocalEndpoint).Port);
        var server = listener.AcceptSocket();
        (server.NoDelay, server.ReceiveTimeout) = (true, 30_000);
        Await(() => channel.Connected);
        return server;
    }

    /// <summary>The socket takes real time, during which the game's clock stands still.</summary>
    void Await(Func<bool> condition)
    {
        for (var tries = 0; !condition(); player.Step(1, secondsEach: 0))
        {
            // 6000 tries with 5 ms of sleep allow at least 30 seconds of real time before the test
            // gives up.
            Assert.True(tries++ < 6000, "The socket never answered.");
            Thread.Sleep(5);
        }
    }

    sealed class Answers : PacketHandlerBase
    {
        public int Count { get; private set; }
        public override int Id => 2;

        public override void Handle(object sender, Packet packet) => Count += packet is SCHeartBeat ? 1 : 0;
    }
}
