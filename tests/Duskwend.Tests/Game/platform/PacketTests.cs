/*
 * Tests the framed socket protocol of NetWorkSocket with the test playing the server. Frame and
 * Wrap build incoming messages by hand, and the event registered in the constructor notes each
 * delivered payload with its frame number. Received messages wait in the client until the run
 * advances, which lets a test fill the queue first and then count deliveries per frame.
 */
using System.Net.Sockets;

namespace Duskwend.Tests;

public sealed class PacketTests : IDisposable
{
    private const ushort Id = 1001;

    private readonly TestRun run = new TestRun(_ => { }).WithSettings(new { packetKey = "tide" }).WithBareHub();
    private readonly TcpListener listener = Loopback.Listen();
    private readonly Socket server;
    private readonly List<(int Frame, byte[] Payload)> heard = [];

    public PacketTests()
    {
        // Init has to start the connection before AcceptSocket, which blocks until a client
        // arrives.
        Client.Init("127.0.0.1", listener.Port());
        server = listener.AcceptSocket();
        // Small slices go out at once instead of being gathered, so the client really sees cut
        // frames.
        server.NoDelay = true;
        EventCenter.GetEvent<GameEvent<ushort, byte[]>>("1001").Register((_, payload) => heard.Add((Time.Frame, payload)));
    }

    private static NetWorkSocket Client => NetWorkSocket.Instance;

    public void Dispose()
    {
        server.Dispose();
        listener.Dispose();
        run.Dispose();
    }

    [Fact]
    public void AThousandFramesCutAnywhereArriveWholeInOrderSixAFrame()
    {
        var random = new Random(5);
        var payloads = Enumerable.Range(0, 1000).Select(_ => RandomBytes(random, random.Next(3000))).ToList();
        // Slices of 1 to 899 bytes against payloads of up to 2999 split headers and bodies at
        // arbitrary places.
        for (var rest = payloads.SelectMany(Frame).ToArray().AsSpan(); !rest.IsEmpty;)
            rest = rest[server.Send(rest[..Math.Min(rest.Length, random.Next(1, 900))])..];
        Assert.True(SpinWait.SpinUntil(() => Client.Waiting == 1000, TimeSpan.FromMinutes(1)));
        // At six messages a frame, 1000 need 167 frames: 166 full ones and a last one with four.
        run.Frames(167);

        Assert.Equal(payloads, heard.Select(message => message.Payload));
        Assert.Equal(6, heard.CountBy(message => message.Frame).Max(frame => frame.Value));
    }

    [Fact]
    public void UnsoundFramesAreDroppedAndNoiseCrashesNothing()
    {
        // In turn: a wrong check value, a length of zero, a length of 3 that ends before the check
        // value, a body that was never encrypted, and one falsely marked as compressed. The sound
        // [4] behind them is heard only if the client skips exactly the right number of bytes each
        // time.
        var damaged = Frame([1, 2, 3]);
        damaged[^1] ^= 1;
        server.Send([.. damaged, 0, 0, 3, 0, 0xE9, 3, 0, .. Wrap([1, 2, 3], false),
            .. Wrap(GameEncryption.AESEncryptionByte([9]), true), .. Frame([4])]);
        server.Send(RandomBytes(new Random(6), 400_000));
        server.Close();
        run.Await(() => Client.Connect("127.0.0.1", listener.Port()));
        run.Until(() => Client.Waiting == 0);

        Assert.Equal([4], Assert.Single(heard).Payload);
        Assert.Contains(run.Logged, line => line.Contains("check value"));
    }

    [Fact]
    public void MessagesLeaveWholeAndInOrderAndAnOverlongOneIsRefused()
    {
        var random = new Random(7);
        // 200 and 201 bytes straddle the compression limit. 70,000 random bytes exceed what the
        // 16-bit length can hold.
        List<byte[]> payloads = [new byte[200], new byte[201], .. Enumerable.Range(0, 200).Select(_ => RandomBytes(random, 60_000))];
        Assert.Throws<ArgumentException>(() => Client.SendData(RandomBytes(random, 70_000)));
        payloads.ForEach(Client.SendData);

        using var reader = new BinaryReader(new NetworkStream(server));
        foreach (var payload in payloads)
        {
            var (length, isCompressed, check) = (reader.ReadUInt16(), reader.ReadBoolean(), reader.ReadUInt16());
            // Outgoing frames carry no id, so the length counts 3 bytes besides the body, against
            // 5 in Wrap.
            var body = reader.ReadBytes(length - 3);
            var plain = GameEncryption.AESDecryptionByte(body);
            Assert.Equal((payload.Length > 200, Crc16.CalculateCrc16(body)), (isCompressed, check));
            Assert.True(payload.SequenceEqual(isCompressed ? ZlibHelper.DeCompressBytes(plain) : plain));
        }

        Client.OnClose();
        Assert.Throws<SocketException>(() => Client.SendData([1]));
    }

    private static byte[] RandomBytes(Random random, int count)
    {
        var bytes = new byte[count];
        random.NextBytes(bytes);
        return bytes;
    }

    /// <summary>
    /// Compression comes before encryption, so the reader must decrypt first.
    /// </summary>
    private static byte[] Frame(byte[] payload) =>
        Wrap(GameEncryption.AESEncryptionByte(payload.Length > 200 ? ZlibHelper.CompressBytes(payload, 1) : payload), payload.Length > 200);

    /// <summary>
    /// The length leaves out its own two bytes: id 2, flag 1 and check value 2 make the 5. Taking
    /// body and flag separately allows frames whose check value is right but whose content is not.
    /// </summary>
    private static byte[] Wrap(byte[] body, bool isCompressed) =>
    [
        .. BitConverter.GetBytes((ushort)(body.Length + 5)), .. BitConverter.GetBytes(Id), isCompressed ? (byte)1 : (byte)0,
        .. BitConverter.GetBytes(Crc16.CalculateCrc16(body)), .. body,
    ];
}
