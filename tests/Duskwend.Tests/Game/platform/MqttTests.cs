/*
 * Runs MqttBridgeClient against a real MQTT broker on the loopback address. Start brings up the
 * broker, points the settings at it and adds the client; Answer then intercepts each publish,
 * records it and turns it into the reply held in the answer field. Tests set that field to choose
 * between silence and a reply, and advance the run until the callbacks have filled the replies
 * list. Every test must await Start first, since Dispose also uses the broker.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography.X509Certificates;
using MQTTnet;
using MQTTnet.Formatter;
using MQTTnet.Protocol;
using MQTTnet.Server;

namespace Duskwend.Tests;

public sealed class MqttTests : IDisposable
{
    private const string Good = """{"Error":"","Result":{"open":true,"param":"{\"gifts\":3}"}}""";

    private readonly TestRun run = new(_ => { });
    /// <summary>
    /// Filled by the broker's handler while the test thread reads it, hence a concurrent
    /// collection.
    /// </summary>
    private readonly ConcurrentQueue<MqttApplicationMessage> published = [];
    private readonly List<string> replies = [];
    private MqttServer broker = null!;
    /// <summary>
    /// Protocol version and credentials of the latest client to reach the broker's validation; null
    /// means that none got as far as sending them.
    /// </summary>
    private string? greeting;

    // What the broker answers with, on the request's own topic; nothing while it is null.
    private volatile string? answer;

    private static MqttBridgeClient Client => MqttBridgeClient.Instance;

    public void Dispose()
    {
        run.Dispose();
        broker.Dispose();
    }

    /// <summary>
    /// While answer is null the broker swallows the request, so the client repeats it at its 0.5
    /// interval. At least three copies go out, yet the callback runs once, and the client
    /// disconnects after that last reply. The password must reach the broker but not the log.
    /// </summary>
    [Fact]
    public async Task ARequestIsPublishedAgainUntilItsReplyComes()
    {
        await Start();
        Client.Public("Tide/Ask", "high?", replies.Add, 0.5f, false);
        run.Await(() => published.Count >= 3);
        answer = "yes";
        run.Await(() => !Client.IsConnected);

        Assert.Equal(["yes"], replies);
        Assert.Equal($"{MqttProtocolVersion.V310} warden:lantern", greeting);
        Assert.All(published,
            message => Assert.Equal(("Tide/Ask/0", MqttQualityOfServiceLevel.ExactlyOnce), (message.Topic, message.QualityOfServiceLevel)));
        Assert.DoesNotContain(run.Logged, line => line.Contains("lantern"));
    }

    /// <summary>
    /// The two error texts differ by moment: the first request is already waiting when the broker
    /// stops, the second is made when no broker is left to reach.
    /// </summary>
    [Fact]
    public async Task WhenTheBrokerDiesEachRequestGetsItsErrorText()
    {
        await Start();
        Client.Public("Tide/Ask", "", replies.Add, 10, false);
        run.Await(() => !published.IsEmpty);
        await broker.StopAsync();
        run.Await(() => replies.Count == 1);
        Client.Public("Tide/Ask", "", replies.Add, 10, false);
        run.Await(() => replies.Count == 2);

        Assert.Equal(["""{"Error": "1"}""", """{"Error": "1", "result":{"msg":"1"}}"""], replies);
    }

    [Fact]
    public async Task AThrowingCallbackLosesNothingAndARequestAfterTheLastReplyIsSent()
    {
        await Start();
        answer = "yes";
        Client.Public("A", "", _ => throw new InvalidOperationException("careless"), 10, false);
        // C is requested from a delayed call set up inside B's callback, when no other request may
        // be waiting and the client may be closing. It must still be sent and answered.
        Client.Public("B", "", _ => Client.CallLater(() => Client.Public("C", "", replies.Add, 10, false), 0), 10, false);
        run.Await(() => replies.Count == 1);

        Assert.Equal(["yes"], replies);
        Assert.Contains("careless", Assert.Single(run.TakeFaults()));
    }

    [TrustedCertificateFact]
    public async Task ABrokerWithAGoodCertificateAnswersOverTls()
    {
        await Start(Certificates.Trusted);
        answer = "yes";
        Client.Public("A", "", replies.Add, 10, false);
        run.Await(() => replies.Count == 1);

        Assert.True(replies is ["yes"], string.Join('\n', run.Logged));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task AnUnknownCertificateOrOneForAnotherAddressIsRefused(bool isUnknown)
    {
        await Start(isUnknown ? Certificates.Unknown : Certificates.ForAnotherAddress);
        Client.Public("A", "", replies.Add, 10, false);
        run.Await(() => replies.Count == 1);

        // The refusal comes before the client sends its name and password, and the caller is still
        // called back once.
        Assert.Null(greeting);
        Assert.Contains(run.Logged, line => line.Contains("certificate"));
    }

    /// <summary>
    /// In the good reply param is itself JSON inside a string, so it is parsed a second time to
    /// give 3 for gifts. An error text, an open value that is no boolean, and a reply that is no
    /// JSON each lead to the failure callback, once per caller.
    /// </summary>
    [Theory]
    [InlineData(Good, "True 3")]
    [InlineData("""{"Error":"closed"}""", "failed")]
    [InlineData("""{"Error":"","Result":{"open":"yes"}}""", "failed")]
    [InlineData("<html>", "failed")]
    public async Task BothCallersForOneEntryAreAnswered(string reply, string outcome)
    {
        await Start();
        answer = reply;
        for (var caller = 0; caller < 2; caller++)
            ConfigService.Instance.GetConfig(E_ConfigType.Adverts, (open, param) => replies.Add($"{open} {param!["gifts"]}"),
                () => replies.Add("failed"));
        run.Await(() => replies.Count == 2);

        Assert.Equal([outcome, outcome], replies);
        Assert.StartsWith("""{"activity":1,"game":102,"channel":3,"version":""", published.First().ConvertPayloadToString());
    }

    private async Task Start(X509Certificate2? certificate = null)
    {
        // The probe finds a free port and is closed before the broker binds to it; still open, it
        // would make that bind fail.
        int port;
        using (var probe = Loopback.Listen())
            port = probe.Port();

        var options = new MqttServerOptionsBuilder();
        if (certificate != null)
        {
            options.WithEncryptedEndpoint().WithEncryptedEndpointPort(port).WithEncryptionCertificate(certificate)
                .WithEncryptedEndpointBoundIPAddress(IPAddress.Loopback).WithEncryptedEndpointBoundIPV6Address(IPAddress.None);
        }
        else
        {
            options.WithDefaultEndpoint().WithDefaultEndpointPort(port)
                .WithDefaultEndpointBoundIPAddress(IPAddress.Loopback).WithDefaultEndpointBoundIPV6Address(IPAddress.None);
        }

        broker = new MqttServerFactory().CreateMqttServer(options.Build());
        broker.ValidatingConnectionAsync += hello =>
            Task.FromResult(greeting = $"{hello.ProtocolVersion} {hello.UserName}:{hello.Password}");
        broker.InterceptingPublishAsync += Answer;
        await broker.StartAsync();

        // The broker is listening and its port is in the settings before the client component is
        // added, so the client has the right address when it connects.
        var brokerTls = certificate != null;
        run.WithSettings(new { broker = "127.0.0.1", brokerPort = port, brokerTls, brokerUserName = "warden", brokerPassword = "lantern" });
        Platform.Instance.Init();
        new SceneObject("MqttBridge").Add<MqttBridgeClient>();
    }

    // The client never subscribes, so the broker does it on its behalf and turns the request into its own reply.
    private async Task Answer(InterceptingPublishEventArgs request)
    {
        // The answer is read once, because the test may change it meanwhile and the decision to
        // pass the message on must match the payload.
        var (topic, reply) = (request.ApplicationMessage.Topic, answer);
        // Queued before the message is replaced below, so tests see what the client really sent.
        published.Enqueue(request.ApplicationMessage);
        request.ProcessPublish = reply != null;
        request.ApplicationMessage = new MqttApplicationMessageBuilder().WithTopic(topic).WithPayload(reply).Build();
        // Subscribing before the handler returns lets the broker route the replaced message back
        // to its sender.
        await broker.SubscribeAsync(request.ClientId, topic);
    }
}
