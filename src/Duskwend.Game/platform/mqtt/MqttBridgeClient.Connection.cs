using System.Buffers;
using MQTTnet;
using MQTTnet.Formatter;

namespace Duskwend.Game;

public partial class MqttBridgeClient
{
    private const float SettlingSeconds = 0.2f;

    private static readonly TimeSpan KeepAlive = TimeSpan.FromSeconds(60);

    private volatile IMqttClient? client;
    private bool mIsConnecting;
    private bool mqttClientConnected;
    private bool mqttClientConnectionClosed;

    /// <summary>Left empty, the platform's server.</summary>
    public string brokerAddress = "";

    public int brokerPort = 3563;
    public bool isEncrypted;

    /// <summary>Milliseconds before each attempt.</summary>
    public int connectionDelay = 500;

    public int timeoutOnConnection = 30000;
    public bool autoConnect;

    /// <summary>The credentials are never part of a scene: they come from the settings.</summary>
    public static string? mqttUserName => GameSettings.Current.BrokerUserName;

    public static string? mqttPassword => GameSettings.Current.BrokerPassword;

    public bool IsConnected => client is { IsConnected: true } && !mIsConnecting;

    public virtual void Connect()
    {
        if (mIsConnecting || IsConnected)
            return;

        mIsConnecting = true;
        StartRoutine(DoConnect());
    }

    public virtual void Disconnect()
    {
        if (client != null)
            StartRoutine(DoDisconnect(IsIdle));
    }

    private IEnumerator DoConnect()
    {
        yield return Wait.RealSeconds(connectionDelay / 1000f);
        yield return Wait.EndOfFrame;
        if (brokerAddress.Length == 0)
            brokerAddress = Platform.Instance.Server_Ip ?? "";
        if (brokerAddress.Length == 0)
        {
            FailAttempt("No broker is set.");
            yield break;
        }

        CloseConnection();
        OnConnecting();
        yield return Wait.EndOfFrame;

        var (made, options) = (client = NewClient(), NewOptions());
        var attempt = Task.Run(() => made.ConnectAsync(options));
        yield return Wait.Until(() => attempt.IsCompleted);

        // Set before the test, so that a close in between is not missed.
        Volatile.Write(ref mqttClientConnected, true);
        if (!made.IsConnected)
        {
            FailAttempt(attempt.Exception?.GetBaseException().Message ?? "CONNECTION FAILED!");
            yield break;
        }

        OnConnected();
        yield return Wait.Seconds(SettlingSeconds);
        mIsConnecting = false;

        // The connection may have been lost, and a new request made, while it settled.
        if (!IsIdle)
            Connect();
    }

    private IEnumerator DoDisconnect(bool becauseIdle)
    {
        yield return Wait.EndOfFrame;
        if (client == null || becauseIdle && !IsIdle)
            yield break;

        CloseConnection();
        OnDisconnected();
    }

    private void FailAttempt(string why)
    {
        Log.Warning($"Failed to connect to {brokerAddress}:{GameSettings.Current.BrokerPort ?? brokerPort}:\n{why}");
        CloseConnection();

        // A refused attempt may also be reported as a close, which must not fail the requests that the callbacks go on to make.
        Volatile.Write(ref mqttClientConnectionClosed, false);
        mIsConnecting = false;
        OnConnectionFailed(why);
    }

    private MqttClientOptions NewOptions()
    {
        var options = new MqttClientOptionsBuilder()
            .WithTcpServer(brokerAddress, GameSettings.Current.BrokerPort ?? brokerPort)
            .WithProtocolVersion(MqttProtocolVersion.V310)
            .WithClientId(Chance.NewGuid().ToString())
            .WithCleanSession()
            .WithKeepAlivePeriod(KeepAlive)
            .WithTimeout(TimeSpan.FromMilliseconds(timeoutOnConnection));
        if (mqttUserName != null)
            options.WithCredentials(mqttUserName, mqttPassword);

        // No version is named and no check is replaced, so the system chooses the one and makes the other.
        if (isEncrypted || GameSettings.Current.BrokerTls)
            options.WithTlsOptions(tls => tls.UseTls().WithSslProtocols(System.Security.Authentication.SslProtocols.None));
        return options.Build();
    }

    // Both callbacks come on the package's own thread; a client that has been dropped is no longer listened to.
    private IMqttClient NewClient()
    {
        var made = new MqttClientFactory().CreateMqttClient();
        made.ApplicationMessageReceivedAsync += received =>
        {
            lock (handOver)
            {
                if (client == made)
                    frontMessageQueue.Add((received.ApplicationMessage.Topic, received.ApplicationMessage.Payload.ToArray()));
            }

            return Task.CompletedTask;
        };
        made.DisconnectedAsync += _ =>
        {
            if (client == made && Interlocked.Exchange(ref mqttClientConnected, false))
                Volatile.Write(ref mqttClientConnectionClosed, true);
            return Task.CompletedTask;
        };
        return made;
    }

    private void CloseConnection()
    {
        Volatile.Write(ref mqttClientConnected, false);
        if (client is not { } closing)
            return;

        client = null;
        if (closing.IsConnected)
            UnsubscribeTopics();
        _ = Task.Run(async () =>
        {
            using (closing)
                await closing.TryDisconnectAsync();
        });
    }
}
