using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Duskwend.Game;

/// <summary>
/// The client of the packet server. Each message is raised on the main thread as the event named by its id, with the id and
/// the payload. Nothing reconnects by itself.
/// </summary>
public sealed class NetWorkSocket : Singleton<NetWorkSocket>, IDisposable
{
    private const int MessagesPerFrame = 6;
    private const int ReadSize = 2048;

    private readonly ConcurrentQueue<byte[]> m_ReceiveQueue = [];
    private Socket? m_Server;

    /// <summary>The target of each read of the present connection; a new connection reads into one of its own.</summary>
    private byte[] m_ReceiveBuffer = [];

    // The sends waiting, each one after the one before it, so that frames leave whole and in order.
    private Task m_SendQueue = Task.CompletedTask;

    /// <summary>Nothing raises it.</summary>
    public Action? OnSocketNetComplete { get; set; }

    /// <summary>How many frames have arrived and wait for their turn.</summary>
    public int Waiting => m_ReceiveQueue.Count;

    public AsyncLoadProcess Init(string IP, int Port)
    {
        GamePlay.Instance.OnGameUpdate -= RaiseMessages;
        GamePlay.Instance.OnGameUpdate += RaiseMessages;
        Connect(IP, Port);
        return new AsyncLoadProcess().SetComplete();
    }

    /// <summary>False when it fails, or when a connection stands already.</summary>
    public bool Connect(string ip, int port)
    {
        if (m_Server is { Connected: true })
            return false;

        m_Server?.Dispose();
        var socket = m_Server = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Connect(IPAddress.Parse(ip), port);
        }
        catch (Exception failure) when (failure is SocketException or FormatException or ArgumentException or NotSupportedException)
        {
            Log.Warning("Cannot connect to the packet server: " + failure.Message);
            return false;
        }

        var buffer = m_ReceiveBuffer = new byte[ReadSize];
        _ = Task.Run(() => Receive(socket, buffer));
        GameDebug.Log("Connected to the packet server.");
        return true;
    }

    /// <exception cref="SocketException">There is no connection.</exception>
    /// <exception cref="ArgumentException">The message is too long for a frame.</exception>
    public void SendData(byte[] buffer)
    {
        var frame = PacketFrames.Encode(buffer);
        if (m_Server is not { Connected: true } socket)
            throw new SocketException((int)SocketError.NotConnected);
        m_SendQueue = SendAfter(m_SendQueue, socket, frame);
    }

    public void OnClose() => Close(m_Server);

    public void Dispose() => OnClose();

    private static bool IsLoss(Exception failure) => failure is SocketException or ObjectDisposedException;

    private static void Close(Socket? socket)
    {
        try
        {
            if (socket is { Connected: true })
                socket.Shutdown(SocketShutdown.Both);
        }
        catch (Exception failure) when (IsLoss(failure))
        {
            // The other end was quicker.
        }

        socket?.Close();
    }

    private static async Task SendAfter(Task earlier, Socket socket, ReadOnlyMemory<byte> frame)
    {
        await earlier.ConfigureAwait(false);
        try
        {
            while (!frame.IsEmpty)
                frame = frame[await socket.SendAsync(frame).ConfigureAwait(false)..];
        }
        catch (Exception failure) when (IsLoss(failure))
        {
            Log.Warning("A message to the packet server was lost: " + failure.Message);
        }
    }

    private async Task Receive(Socket socket, byte[] buffer)
    {
        using var uncut = new GameMemoryStream();
        try
        {
            while (await socket.ReceiveAsync(buffer.AsMemory()) is > 0 and var count)
            {
                uncut.Write(buffer, 0, count);
                CutFrames(uncut);
            }
        }
        catch (Exception failure) when (IsLoss(failure))
        {
            GameDebug.Log(failure.Message);
        }

        // Closed from this side as well, or the socket would go on counting as connected and refuse a new connection.
        GameDebug.Log("The packet server closed the connection.");
        Close(socket);
    }

    private void CutFrames(GameMemoryStream stream)
    {
        var rest = stream.GetBuffer().AsSpan(0, (int)stream.Length);
        while (BinaryPrimitives.TryReadUInt16LittleEndian(rest, out var length) && rest.Length >= PacketFrames.LengthSize + length)
        {
            m_ReceiveQueue.Enqueue(rest.Slice(PacketFrames.LengthSize, length).ToArray());
            rest = rest[(PacketFrames.LengthSize + length)..];
        }

        rest.CopyTo(stream.GetBuffer());
        stream.SetLength(rest.Length);
    }

    private void RaiseMessages()
    {
        for (var handled = 0; handled < MessagesPerFrame && m_ReceiveQueue.TryDequeue(out var frame); handled++)
        {
            if (PacketFrames.Decode(frame) is var (id, payload))
                EventCenter.Dispatch(id.ToString(), id, payload);
        }
    }
}
