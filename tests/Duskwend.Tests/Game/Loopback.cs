/*
 * Serves files to network clients from inside the test process, and steps the game while they
 * talk. LoopbackWeb listens on a port of the system's choosing and answers on a pool thread, while
 * Await runs frames on the test's own thread. The two sides share the file table and the request
 * log, which are therefore concurrent collections.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Duskwend.Tests;

/// <summary>What the tests of the network clients share.</summary>
public static class Loopback
{
    /// <summary>
    /// With a sleep of 1 ms after each frame, this allows at least about 30 seconds of real time.
    /// </summary>
    private const int MostFrames = 30_000;

    /// <summary>Must come before anything reads the settings.</summary>
    public static TestRun WithSettings(this TestRun run, object settings)
    {
        File.WriteAllText(Path.Combine(run.DataFolder, GameSettings.FileName), GameJson.Write(settings));
        return run;
    }

    /// <summary>Runs frames, leaving other threads room between them, until something holds.</summary>
    public static void Await(this TestRun run, Func<bool> condition)
    {
        for (var frame = 0; !condition(); frame++)
        {
            Assert.True(frame < MostFrames, "It never came to hold.");
            run.Frames();
            Thread.Sleep(1);
        }
    }

    public static TcpListener Listen()
    {
        // Port 0 lets the system pick a free port, which Port can read only once the listener has
        // started.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return listener;
    }

    public static int Port(this TcpListener listener) => ((IPEndPoint)listener.LocalEndpoint).Port;
}

/// <summary>A web server of bare sockets, so that it can also ignore a range or hang up in mid-file.</summary>
public sealed class LoopbackWeb : IDisposable
{
    private readonly TcpListener listener = Loopback.Listen();

    public LoopbackWeb() => Task.Run(Serve);

    public string Address => $"http://127.0.0.1:{listener.Port()}";

    public ConcurrentDictionary<string, byte[]> Files { get; } = [];

    /// <summary>Each request as it came, head and body.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public bool HonoursRanges { get; set; } = true;

    /// <summary>
    /// Counts body bytes. Content-Length still promises the whole body, so the client can tell that
    /// it was cut short.
    /// </summary>
    public int HangsUpAfter { get; set; } = int.MaxValue;

    /// <summary>In place of hanging up, it falls silent until the client does.</summary>
    public bool Stalls { get; set; }

    public void Put(string path, string text) => Files[path] = Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// Makes the pending or next accept throw, which is what ends the endless loop in Serve.
    /// </summary>
    public void Dispose() => listener.Dispose();

    private async Task Serve()
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            // Latin-1 turns each byte into one character, so Content-Length, a count of bytes, is
            // also the number of characters to read.
            var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
            List<string> head = [];
            while (await reader.ReadLineAsync() is { Length: > 0 } line)
                head.Add(line);

            var sent = new char[NumberAfter("Content-Length: ")];
            if (sent.Length > 0)
                await reader.ReadBlockAsync(sent);
            Requests.Enqueue(string.Join('\n', [.. head, new string(sent)]));
            Reply(client.GetStream(), Uri.UnescapeDataString(head[0].Split(' ', '?')[1]), HonoursRanges ? NumberAfter("Range: bytes=") : 0);
            // Returns when the client closes its end. Connections are served one at a time, so
            // others wait until then.
            if (Stalls)
                await reader.ReadToEndAsync();

            // "Range: bytes=500-" gives 500, and a missing header gives 0.
            int NumberAfter(string start) => int.Parse(head.Find(line => line.StartsWith(start))?[start.Length..].TrimEnd('-') ?? "0");
        }
    }

    private void Reply(Stream stream, string path, int from)
    {
        // For a file of 10 bytes, a start at 4 sends "bytes 4-9/10" and six bytes. The status text
        // carries the Content-Range header along with it.
        var (status, body) = !Files.TryGetValue(path, out var file) ? ("404 Not Found", [])
            : from == 0 ? ("200 OK", file)
            : from >= file.Length ? ("416 Range Not Satisfiable", [])
            : ($"206 Partial Content\r\nContent-Range: bytes {from}-{file.Length - 1}/{file.Length}", file[from..]);
        stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"));
        stream.Write(body, 0, Math.Min(body.Length, HangsUpAfter));
    }
}
