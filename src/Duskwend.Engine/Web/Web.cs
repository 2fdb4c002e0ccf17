using System.Net.NetworkInformation;
using Headers = System.Collections.Generic.IEnumerable<System.Collections.Generic.KeyValuePair<string, string>>;

namespace Duskwend.Engine;

/// <summary>HTTP requests that run in the background and that a routine can wait on.</summary>
public sealed class Web : IDisposable
{
    public const float DefaultTimeout = 30;

    private readonly Dictionary<string, Func<string>> localAnswers = [];
    private HttpClient? client;

    public static bool IsReachable => NetworkInterface.GetIsNetworkAvailable();

    /// <summary>Whether the only way out is a mobile carrier's network.</summary>
    public static bool IsOnCarrier => IsReachable && NetworkInterface.GetAllNetworkInterfaces()
        .Where(link => link.OperationalStatus == OperationalStatus.Up && link.NetworkInterfaceType != NetworkInterfaceType.Loopback)
        .All(link => link.NetworkInterfaceType is NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2);

    /// <summary>The run's client, for callers that stream a reply themselves.</summary>
    public static HttpClient Client => Service.client ??= new HttpClient { Timeout = Timeout.InfiniteTimeSpan };

    private static Web Service => Runtime.Current.Get<Web>();

    public static WebCall Get(string? address, float timeoutSeconds = DefaultTimeout, Headers? headers = null) =>
        Send(HttpMethod.Get, address, null, timeoutSeconds, headers);

    public static WebCall Post(string? address, HttpContent content, float timeoutSeconds = DefaultTimeout, Headers? headers = null) =>
        Send(HttpMethod.Post, address, content, timeoutSeconds, headers);

    /// <summary>Reads a file of this machine as if it were a reply.</summary>
    public static WebCall ReadFile(string path) => new(Task.Run(async () =>
    {
        try
        {
            return new WebReply(await File.ReadAllBytesAsync(path), null);
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            return new WebReply([], failure.Message);
        }
    }));

    /// <summary>The address, if it is one of the web.</summary>
    public static Uri? Parse(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    public static WebCall Send(HttpRequestMessage request, float timeoutSeconds = DefaultTimeout)
    {
        var client = Client;
        return new WebCall(Task.Run(() => Exchange(client, request, timeoutSeconds)));
    }

    /// <summary>Answers an address from inside the program, so that asking it never touches the network.</summary>
    public static void AnswerLocally(string address, Func<string> answer) => Service.localAnswers[address] = answer;

    public void Dispose() => client?.Dispose();

    private static WebCall Send(HttpMethod method, string? address, HttpContent? content, float timeoutSeconds, Headers? headers)
    {
        if (address != null && Service.localAnswers.TryGetValue(address, out var answer))
            return new WebCall(Task.FromResult(new WebReply(System.Text.Encoding.UTF8.GetBytes(answer()), null)));

        if (Parse(address) is not { } uri)
            return new WebCall(Task.FromResult(new WebReply([], "Not an http or https address.")));

        var request = new HttpRequestMessage(method, uri) { Content = content };
        foreach (var (name, value) in headers ?? [])
        {
            // Those that describe the body are refused by the request, and replace the body's own.
            if (!request.Headers.TryAddWithoutValidation(name, value) && content != null)
            {
                content.Headers.Remove(name);
                content.Headers.Add(name, value);
            }
        }

        return Send(request, timeoutSeconds);
    }

    private static async Task<WebReply> Exchange(HttpClient client, HttpRequestMessage request, float timeoutSeconds)
    {
        try
        {
            using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(timeoutSeconds));
            using var response = await client.SendAsync(request, deadline.Token);
            var body = await response.Content.ReadAsByteArrayAsync(deadline.Token);
            return new WebReply(body, response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode}");
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException or IOException
            or InvalidOperationException or NotSupportedException)
        {
            return new WebReply([], failure.Message);
        }
        finally
        {
            request.Dispose();
        }
    }
}
