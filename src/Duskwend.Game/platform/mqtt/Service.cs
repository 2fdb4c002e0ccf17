/*
 * Turns named calls with JSON parameters into requests of MqttBridgeClient and parses the replies.
 * The StartTopic overloads all go through Send, which prefixes the service name, picks the retry
 * time and wraps the callback in a parser; SubTopic registers a lasting listener instead. The
 * identity fields are not added on the way, so a caller that needs them passes its parameters
 * through AddCommonParam first.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Duskwend.Game;

/// <summary>A named group of backend requests, whose parameters and replies are JSON.</summary>
public abstract class Service<T>(string serviceName) where T : Service<T>, new()
{
    public const string KEY_ERROR = "Error";
    public const string KEY_Result = "Result";
    public const string ErrNetworkFailed = "1";

    private const float DefaultRetrySeconds = 10;

    public static T Instance => Runtime.Current.Get<T>();

    public string ServiceName { get; } = serviceName;

    /// <summary>Seconds before a request is published again, by full topic.</summary>
    protected Dictionary<string, float> TopicRetryTime { get; } = [];

    public string GetTopic(string topic) => $"{ServiceName}/{topic}";

    /// <summary>
    /// Changes and returns the dictionary it is given, or a new one for null. Add throws if the
    /// caller has already set one of the identity names, whereas the JsonObject overload overwrites
    /// it.
    /// </summary>
    public Dictionary<string, object?> AddCommonParam(Dictionary<string, object?>? param)
    {
        param ??= [];
        foreach (var (name, value) in Identity())
            param.Add(name, value);
        return param;
    }

    public JsonObject AddCommonParam(JsonObject? param)
    {
        param ??= [];
        foreach (var (name, value) in Identity())
            param[name] = JsonSerializer.SerializeToNode(value);
        return param;
    }

    public void StartTopic(string topic, Action<JsonNode?>? callBack) => Send(topic, "", callBack, null);

    public void StartTopic(string topic, Dictionary<string, object?>? param, Action<JsonNode?>? callBack) =>
        Send(topic, param == null ? "" : GameJson.Write(param), callBack, null);

    /// <summary>A reply that is no JSON at all goes to <paramref name="onMalformed"/> instead.</summary>
    public void StartTopic(string topic, JsonNode? param, Action<JsonNode?>? callBack, Action? onMalformed = null) =>
        Send(topic, param == null ? "" : GameJson.Write(param), callBack, onMalformed);

    /// <summary>Listens on a topic until the callback answers true.</summary>
    public void SubTopic(string topic, Func<JsonNode?, bool>? cb)
    {
        // When the connection fails or ends, the callback hears {"Error": "1"} once and is no
        // longer registered.
        if (cb == null)
            GameDebug.LogError("Service SubTopic but no Cb");
        else
            MqttBridgeClient.Instance.SubscribeTopics(GetTopic(topic), text => cb(JsonNode.Parse(text)));
    }

    protected static bool TryParse(string text, out JsonNode? value)
    {
        try
        {
            // The text "null" is valid JSON and gives true with a null value; empty text or a
            // property named twice gives false.
            value = JsonNode.Parse(text, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false });
            return true;
        }
        catch (JsonException)
        {
            value = null;
            return false;
        }
    }

    private static (string Name, object? Value)[] Identity() =>
    [
        ("game", Platform.Instance.GameID),
        ("channel", Platform.Instance.ChannelID),
        ("version", Platform.Instance.Version),
        ("user_id", Platform.Instance.UserID),
    ];

    private void Send(string topic, string text, Action<JsonNode?>? callBack, Action? onMalformed)
    {
        var fullTopic = GetTopic(topic);
        // Looked up without the request number, which Public adds later: "shop/list", not
        // "shop/list/7".
        var retry = TopicRetryTime.GetValueOrDefault(fullTopic, DefaultRetrySeconds);
        MqttBridgeClient.Instance.Public(fullTopic, text, callBack == null ? null : OnReply, retry, needConnect: false);

        void OnReply(string reply)
        {
            var complaint = $"Convert Server topic[{fullTopic}] Return Data[{reply}] Error";
            // A failed connection also answers in valid JSON, with Error "1", so it reaches
            // callBack and not onMalformed.
            if (!TryParse(reply, out var value))
            {
                GameDebug.LogError(complaint);
                onMalformed?.Invoke();
                return;
            }

            // An exception from the callback is logged with the same complaint and goes no
            // further; onMalformed is not run for it.
            try
            {
                callBack(value);
            }
            catch (Exception)
            {
                GameDebug.LogError(complaint);
            }
        }
    }
}
