using System.Text.Json;

namespace Duskwend.Game;

/// <summary>The server's time, for countdowns that a player must not shorten by changing the device's clock.</summary>
public sealed class TimeUtil : Singleton<TimeUtil>
{
    public bool hasGetNetTime { get; set; }

    public DateTime nowTime { get; set; }

    /// <summary>Starts the request and completes at once; the answer comes in the background.</summary>
    public AsyncLoadProcess Init(AsyncLoadProcess process)
    {
        StartCoroutine(Fetch());
        return process.SetComplete();
    }

    private IEnumerator Fetch()
    {
        var call = Web.Get(ConstKey._serverUrl);
        yield return call;
        if (call.Error != null)
        {
            // The web layer holds a failure back for a second, so asking again at once does not flood the network.
            StartCoroutine(Fetch());
        }
        else if (ReadCurrentTime(call.Text) is { } currentTime)
        {
            nowTime = Util.ToDateTime(currentTime);
            hasGetNetTime = true;
            StartCoroutine(Advance());
        }
    }

    /// <summary>Whole seconds of real time, also those that passed while the game was held in the background.</summary>
    private IEnumerator Advance()
    {
        var counted = Time.SinceStart;
        var second = Wait.Until(() => Time.SinceStart - counted >= 1);
        while (true)
        {
            yield return second;
            var whole = Math.Floor(Time.SinceStart - counted);
            nowTime = nowTime.AddSeconds(whole);
            counted += whole;
        }
    }

    private static string? ReadCurrentTime(string reply)
    {
        try
        {
            using var json = JsonDocument.Parse(reply);
            return json.RootElement.GetProperty("data").GetProperty("currentTime").ToString();
        }
        catch (Exception failure) when (failure is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            Log.Warning("The time server's reply holds no data.currentTime, so the shop's countdowns stay off.");
            return null;
        }
    }
}
