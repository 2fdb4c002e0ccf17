using System.Net;
using System.Net.NetworkInformation;

namespace Duskwend.Engine;

/// <summary>HTTP requests that run in the background and that a routine can wait on.</summary>
public sealed class Web : IDisposable
{
    private const float DefaultTimeout = 30;

    private readonly Dictionary<string, Func<string>> localAnswers = [];
    private HttpClient? client;

    public static bool IsReachable => NetworkInterface.GetIsNetworkAvailable();

    /// <summary>The run's client, for callers that stream a reply themselves.</summary>
    public static HttpClient Client => Service.client ??= new HttpClient { Timeout = Timeout.InfiniteTimeSpan };

    private static Web Service => Runtime.Current.Get<Web>();

    public static WebCall Get(string? address, float timeoutSeconds = DefaultTimeout) => Send(HttpMethod.Get, address, null, timeoutSeconds);

    public static WebCall Post(string? address, HttpContent content, float timeoutSeconds = DefaultTimeout) =>
        Send(HttpMethod.Post, address, content, timeoutSeconds);

    public static WebCall Send(HttpRequestMessage request, float timeoutSeconds = DefaultTimeout)
    {
        var client = Client;
        return new WebCall(Task.Run(() => Exchange(client, request, timeoutSeconds)));
    }

    /// <summary>Answers an address from inside the program, so that asking it never touches the network.</summary>
    public static void AnswerLocally(string address, Func<string> answer) => Service.localAnswers[address] = answer;

    public void Dispose() => client?.Dispose();

    private static WebCall Send(HttpMethod method, string? address, HttpContent? content, float timeoutSeconds)
    {
        if (address != null && Service.localAnswers.TryGetValue(address, out var answer))
        {
            return new WebCall(Task.FromResult(new WebReply(HttpStatusCode.OK, System.Text.Encoding.UTF8.GetBytes(answer()), null)));
        }

        return Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? Send(new HttpRequestMessage(method, uri) { Content = content }, timeoutSeconds)
            : new WebCall(Task.FromResult(new WebReply(0, [], "Not an http or https address.")));
    }

    private static async Task<WebReply> Exchange(HttpClient client, HttpRequestMessage request, float timeoutSeconds)
    {
        try
        {
            using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(timeoutSeconds));
            using var response = await client.SendAsync(request, deadline.Token);
            var body = await response.Content.ReadAsByteArrayAsync(deadline.Token);
            return new WebReply(response.StatusCode, body, response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode}");
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException or IOException
            or InvalidOperationException or NotSupportedException)
        {
            return new WebReply(0, [], failure.Message);
        }
        finally
        {
            request.Dispose();
        }
    }
}
