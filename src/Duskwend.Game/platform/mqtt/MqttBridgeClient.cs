/*
 * Sends requests over a single MQTT connection and hands each reply to its caller's callback.
 * Public and SubscribeTopics fill two tables and call Connect; each Tick first hands out what has
 * arrived, then publishes the requests that are new or due again. Messages come in on another
 * thread and cross over in two lists swapped under a lock, while the tables have no lock and
 * belong to the main thread. When a message leaves both tables empty, the connection is closed;
 * when it fails or is lost, whatever waits is answered with an error text.
 */
using System.Text;
using MQTTnet;
using MQTTnet.Protocol;

namespace Duskwend.Game;

/// <summary>
/// Requests and replies over MQTT. A request is published again and again until a message comes on its own topic; the
/// connection is made on demand and ended when nothing waits. The backend sends unasked, so nothing is subscribed to.
/// </summary>
public partial class MqttBridgeClient : Component
{
    private const string FailedReply = """{"Error": "1", "result":{"msg":"1"}}""";
    private const string EndedReply = """{"Error": "1"}""";

    /// <summary>
    /// Keyed by the numbered topic; the ordering lets PublicTopics walk it by index.
    /// </summary>
    private readonly OrderedDictionary<string, TopicInfo> mTopics = [];
    private readonly Dictionary<string, List<SubTopicInfo>> mSubTopics = [];
    /// <summary>
    /// Held while adding to the front list and while swapping the two, so no message can land in
    /// the list being drained.
    /// </summary>
    private readonly Lock handOver = new();
    private readonly List<(string Topic, byte[] Payload)> messageQueue1 = [];
    private readonly List<(string Topic, byte[] Payload)> messageQueue2 = [];

    // The one that the receiving thread fills and the one that the main thread drains; they change places each time.
    private List<(string Topic, byte[] Payload)> frontMessageQueue;
    private List<(string Topic, byte[] Payload)> backMessageQueue;
    private int msgId;

    public MqttBridgeClient() => (frontMessageQueue, backMessageQueue) = (messageQueue1, messageQueue2);

    public event Action? ConnectionSucceeded;

    public event Action? ConnectionFailed;

    public static MqttBridgeClient Instance => Runtime.Current.Get<Slot>().client!;

    /// <summary>Takes the next request number.</summary>
    public int MsgId => msgId++;

    private bool IsIdle => mTopics.Count == 0 && mSubTopics.Count == 0;

    public virtual void Public(string topicId, string data, Action<string>? cb, float retryTime, bool needConnect)
    {
        if (cb != null && mTopics.ContainsKey(topicId))
        {
            cb("error: Already Have Topic:" + topicId);
            return;
        }

        // The number gives each request a reply topic of its own: "shop/list" with number 7 waits
        // on "shop/list/7".
        var request = new TopicInfo($"{topicId}/{MsgId}", data, cb, needConnect, retryTime);
        request.SetTime(Time.RealElapsed);
        mTopics.Add(request.TopicID, request);
        Connect();
    }

    public virtual void SubscribeTopics(string topic, Func<string, bool> cb)
    {
        mSubTopics.TryAdd(topic, []);
        if (mSubTopics[topic].Exists(listener => listener.CB == cb))
        {
            GameDebug.Log($"Already Sub Topic[{topic}][{cb.Method.Name}]");
            return;
        }

        mSubTopics[topic].Add(new SubTopicInfo(topic, cb));
        Connect();
    }

    protected virtual void UnsubscribeTopics()
    {
    }

    protected virtual void OnConnecting() => GameDebug.Log($"Connecting to broker on {brokerAddress}:{brokerPort}...");

    protected virtual void OnConnected()
    {
        GameDebug.Log($"Connected to {brokerAddress}:{brokerPort}");
        Log.Guard(ConnectionSucceeded, Owner);
    }

    protected virtual void OnConnectionFailed(string errorMessage)
    {
        GameDebug.Log("Connection failed.");
        Log.Guard(ConnectionFailed, Owner);
        FailAll(FailedReply);
    }

    protected virtual void OnDisconnected()
    {
        GameDebug.Log("Disconnected.");
        FailAll(EndedReply);
    }

    protected virtual void OnConnectionLost()
    {
        GameDebug.Log("CONNECTION LOST!");
        FailAll(EndedReply);
    }

    protected virtual void PublicTopics()
    {
        for (var i = 0; i < mTopics.Count && IsConnected; i++)
        {
            var request = mTopics.GetAt(i).Value;
            // A request not yet sent goes out at once, a sent one when its time has passed. Sent
            // at 100 s with a retry time of 10, it is skipped up to 110 and published again after
            // that.
            if (request.IsSend && request.timeResend >= Time.RealElapsed)
                continue;

            request.IsSend = true;
            request.SetTime(Time.RealElapsed);

            // One that goes astray is sent again in its turn, and a broken connection is reported by itself.
            _ = client!.PublishStringAsync(request.TopicID, request.Data, MqttQualityOfServiceLevel.ExactlyOnce, retain: false);
        }
    }

    protected virtual void DecodeMessage(string topic, byte[] payload)
    {
        var text = Encoding.UTF8.GetString(payload);
        // Removed before the callback runs, so a second copy of the reply finds no request to
        // answer.
        if (mTopics.Remove(topic, out var request))
            Answer(request, text);

        if (mSubTopics.TryGetValue(topic, out var listeners))
        {
            // Runs over a copy, because a callback may subscribe to this same topic and so change
            // the list.
            listeners.ToList().ForEach(listener => Tell(listener, text));
            listeners.RemoveAll(listener => listener.NeedRemove);
            if (listeners.Count == 0)
                mSubTopics.Remove(topic);
        }

        // Disconnect waits for the end of the frame and checks again, so a request made meanwhile
        // keeps the connection.
        if (IsIdle)
            Disconnect();
    }

    protected virtual void ProcessMqttEvents()
    {
        // The second round takes in what arrived during the first.
        for (var round = 0; round < 2; round++)
        {
            lock (handOver)
                (frontMessageQueue, backMessageQueue) = (backMessageQueue, frontMessageQueue);
            foreach (var (topic, payload) in backMessageQueue)
                DecodeMessage(topic, payload);
            backMessageQueue.Clear();
        }

        // Looked at after the messages, so replies taken in above reach their callers before the
        // remaining requests are failed.
        if (Interlocked.Exchange(ref mqttClientConnectionClosed, false))
            OnConnectionLost();
    }

    protected override void Created()
    {
        var slot = Runtime.Current.Get<Slot>();
        // The first instance keeps the slot; a later one destroys its own owner.
        if (slot.client.Exists())
            Owner.Destroy();
        else
            slot.client = this;
    }

    protected override void Tick()
    {
        ProcessMqttEvents();
        PublicTopics();
    }

    /// <summary>
    /// Requests still waiting get no answer here.
    /// </summary>
    protected override void Destroyed() => CloseConnection();

    // The tables are emptied first, so that a callback can make a new request.
    private void FailAll(string reply)
    {
        var (requests, listeners) = (mTopics.Values.ToList(), mSubTopics.Values.SelectMany(list => list).ToList());
        mTopics.Clear();
        mSubTopics.Clear();
        requests.ForEach(request => Answer(request, reply));
        // Listeners get the short reply in either case, and what they return changes nothing, as
        // they are already off the table.
        listeners.ForEach(listener => Tell(listener, EndedReply));
    }

    private void Answer(TopicInfo request, string text) => Log.Guard(() => request.CB?.Invoke(text), Owner);

    private void Tell(SubTopicInfo listener, string text) => Log.Guard(() => listener.NeedRemove = listener.CB(text), Owner);

    private sealed class Slot
    {
        public MqttBridgeClient? client;
    }
}
