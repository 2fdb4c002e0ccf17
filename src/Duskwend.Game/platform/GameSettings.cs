using System.Text.Json;
using System.Text.Json.Serialization;

namespace Duskwend.Game;

/// <summary>The optional settings.json of the data folder. With none, the game makes no network request at all.</summary>
public sealed class GameSettings
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public static GameSettings Current => Runtime.Current.Get<Loaded>().settings;

    /// <summary>Shows the advert card after a death.</summary>
    public bool Interstitials { get; set; }

    /// <summary>The address below which "/ServerTime/" answers.</summary>
    public string? TimeServer { get; set; }

    /// <summary>The host of the backend's MQTT broker.</summary>
    public string? Broker { get; set; }

    public int? BrokerPort { get; set; }

    /// <summary>Talks to the broker over TLS, and only if its certificate is good.</summary>
    public bool BrokerTls { get; set; }

    public string? BrokerUserName { get; set; }

    public string? BrokerPassword { get; set; }

    /// <summary>The text that the packet server's cipher key is made of.</summary>
    public string? PacketKey { get; set; }

    /// <summary>The address below which "Android/hotFiles.txt" and the files that it lists are served.</summary>
    public string? UpdateServer { get; set; }

    /// <summary>The address that answers with the version of the served files.</summary>
    public string? VersionEndpoint { get; set; }

    public string? ContentServer { get; set; }

    public string? SupportEmail { get; set; }

    public string? StorePage { get; set; }

    public string? MoreGamesPage { get; set; }

    public string? PrivacyPolicyPage { get; set; }

    public string? UserAgreementPage { get; set; }

    public string? UserCentrePage { get; set; }

    public string? FacebookPage { get; set; }

    public string? InstagramPage { get; set; }

    public string? TwitterPage { get; set; }

    /// <summary>The pages of up to four video channels, in the order of their buttons.</summary>
    public string[]? YouTubeChannels { get; set; }

    public string? HollowpinePage { get; set; }

    public string? CrossfangPage { get; set; }

    private static GameSettings Read(string path)
    {
        try
        {
            return (File.Exists(path) ? JsonSerializer.Deserialize<GameSettings>(File.ReadAllText(path), Options) : null) ?? new();
        }
        catch (Exception failure) when (failure is JsonException || SafeFile.IsFailure(failure))
        {
            // The parser's own message can quote the file, which may hold a key, so only the place is reported.
            var line = ((failure as JsonException)?.LineNumber ?? 0) + 1;
            Log.Warning($"{path} cannot be read at line {line}, so none of its settings apply.");
            Notices.Instance.Post(Notices.SettingsUnreadable, line);
            return new();
        }
    }

    private sealed class Loaded
    {
        public readonly GameSettings settings = Read(Path.Combine(Runtime.Current.Host.DataFolder, FileName));
    }
}
