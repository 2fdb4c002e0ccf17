namespace Duskwend.Game;

/// <summary>A request that waits for its reply. Times are real seconds since the start.</summary>
public sealed class TopicInfo(string TopicID, string Data, Action<string>? CB, bool NeedConnect, float timeRetry)
{
    public string TopicID { get; } = TopicID;

    public string Data { get; } = Data;

    public Action<string>? CB { get; } = CB;

    public bool IsSend { get; set; }

    public bool NeedConnect { get; } = NeedConnect;

    public float timeResend { get; private set; }

    public float timeRetry { get; } = timeRetry;

    public void SetTime(float now) => timeResend = now + timeRetry;
}

/// <summary>A listener, whose callback answers true when it has heard enough.</summary>
public sealed class SubTopicInfo(string TopicID, Func<string, bool> CB)
{
    public string TopicID { get; } = TopicID;

    public Func<string, bool> CB { get; } = CB;

    public bool NeedRemove { get; set; }
}

public sealed class BrokerSettings
{
    public string host = "localhost";
    public int port = 1883;
    public bool encrypted;
    public List<string> alternateAddress = [];
}

public sealed class ServerManage
{
    public MqttBridgeClient? mClient;
}
