/*
 * Tests the clocks of the game: timers, the check for a new day, stored clocks and the time asked
 * from a server. Game time moves only through the run, while the server test uses a real loopback
 * socket and so has to wait in real time too. Whatever a start should read, such as the date or
 * settings.json, must be in place before WithServices is called.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Duskwend.Tests;

public sealed class TimeTests : IDisposable
{
    private readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void ATimerThatLeavesDoesNotCostTheNextItsTick()
    {
        run.WithServices();
        List<string> ended = [];
        Timer Started(string key, float seconds, bool scaled)
        {
            // Only "first" has AutoKill and leaves the list in the tick that ends it. "second" is
            // due in that same tick; if the removal made the loop skip it, the wait below would
            // stop with "first" alone.
            var timer = new Timer(key, seconds) { isTimeScale = scaled, AutoKill = key == "first" };
            timer.OnComplete += () => ended.Add(key);
            timer.Start();
            return timer;
        }

        Time.Scale = 0;
        Started("first", 0.5f, scaled: false);
        Started("second", 0.5f, scaled: false);
        Started("scaled", 0.5f, scaled: true);
        var endless = Started("endless", Timer.Endless, scaled: false);
        run.Until(() => ended.Count > 0);

        Assert.Equal(["first", "second"], ended);
        run.Seconds(2);
        Assert.Equal(2, ended.Count);
        Assert.True(endless.isActive);
        Assert.Equal(["second", "scaled", "endless"], TimerMgr.Instance.timerList.Select(timer => timer.key));
    }

    /// <summary>
    /// Dates are compared, not hours passed: 70 minutes over midnight count, nearly 23 hours within
    /// one date don't. The second row has the same day and month a year later, and in the last the
    /// clock was set back.
    /// </summary>
    [Theory]
    [InlineData("2030-12-31 23:00", "2031-01-01 00:10", true)]
    [InlineData("2030-06-15 12:00", "2031-06-15 12:00", true)]
    [InlineData("2030-06-15 00:10", "2030-06-15 23:00", false)]
    [InlineData("2030-06-15 12:00", "2029-12-01 12:00", false)]
    public void ANewDayIsALaterDate(DateTime first, DateTime second, bool isNewDay)
    {
        run.Now = first;
        run.WithServices().Restart(() => run.Now = second);
        List<DateTime> heard = [];
        // The event is raised while the services start, so the listener has to be there first. It
        // receives the date of the previous login, not the new one.
        EventCenter.GetEvent<GameEvent<DateTime>>(ConstKey.LastLoginDay).Register(heard.Add);

        run.WithServices();

        Assert.Equal(isNewDay ? [first] : [], heard);
    }

    [Fact]
    public void AClockOutlastsTheRunUntilItIsCleared()
    {
        var start = run.WithServices().Now;
        var clock = Clock.Get("bell");
        clock.Add2Sql();
        clock.Write();
        clock.SetTargetTime(24);
        // A second call extends the target instead of replacing it: 24 + 24 puts it 48 hours after
        // the start.
        clock.SetTargetTime(24);

        run.Restart();
        run.WithServices();
        Assert.Equal(start.AddHours(48), Clock.Get("bell").targetTime);

        Clock.Get("bell").Clear();
        run.Restart();
        run.WithServices();
        Assert.False(Clock.HasKey("bell"));
    }

    [Fact]
    public void AFailedTimeRequestIsRepeatedButNoSoonerThanASecondLaterAndTheAnswerKeepsRealTime()
    {
        // Port 0 lets the system choose a free port, which is then written into the settings.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        File.WriteAllText(Path.Combine(run.DataFolder, "settings.json"), $$"""{ "timeServer": "http://{{server.LocalEndpoint}}" }""");
        run.WithServices();

        Answer(server, "500 Oops", "");
        Assert.True(SpinWait.SpinUntil(() => Advanced(0.02f) && server.Pending(), TimeSpan.FromSeconds(30)));
        Assert.True(Time.RealElapsed >= 1);
        Assert.False(TimeUtil.Instance.hasGetNetTime);

        Assert.StartsWith("GET /ServerTime/ ", Answer(server, "200 OK", """{"data":{"currentTime":"2031-02-03 04:05:06"}}"""));
        Assert.True(SpinWait.SpinUntil(() => Advanced(0) && TimeUtil.Instance.hasGetNetTime, TimeSpan.FromSeconds(30)));
        Time.Scale = 0;
        run.Seconds(10.5f);
        // 6 + 10.5 seconds shows as 16, because nowTime moves in whole seconds. The scale of 0
        // must not hold it back.
        Assert.Equal(new DateTime(2031, 2, 3, 4, 5, 16), TimeUtil.Instance.nowTime);

        // A minute in the background, with the frames held, counts for both clocks all the same.
        var gameClock = TimerMgr.Instance.GetNow();
        run.Runtime.Frame(0, passedSeconds: 60);
        run.Frames();
        Assert.Equal(new DateTime(2031, 2, 3, 4, 6, 16), TimeUtil.Instance.nowTime);
        Assert.InRange((TimerMgr.Instance.GetNow() - gameClock).TotalSeconds, 60, 60.1);
    }

    /// <summary>
    /// Serves one connection and returns its request line; it blocks until a client connects. The
    /// headers are read up to the blank line before the answer is sent. The body must be plain
    /// ASCII, since its length in characters is sent as its length in bytes.
    /// </summary>
    private static string Answer(TcpListener server, string status, string body)
    {
        using var client = server.AcceptTcpClient();
        var reader = new StreamReader(client.GetStream());
        var request = reader.ReadLine()!;
        while (reader.ReadLine() is { Length: > 0 })
        {
        }

        client.GetStream()
            .Write(Encoding.UTF8.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
        return request;
    }

    /// <summary>
    /// Returns true so that a waiting condition can move the game on by a frame each time it is
    /// checked.
    /// </summary>
    private bool Advanced(float seconds)
    {
        run.Frames(1, seconds);
        return true;
    }
}
