using System.Text.Json;
using System.Text.Json.Serialization;

namespace Duskwend.Game;

/// <summary>The table of configured analytics events. It is filled from its text when it is prepared, not during play.</summary>
public sealed class AnalyticsContainer : Asset
{
    public const string AssetPath = "Config/gaAnalytics";

    public TextAsset? text;
    public AnalyticsManager.AnalyticsInfo[] infos = [];

    public void Creat()
    {
        var options = new JsonSerializerOptions { IncludeFields = true, Converters = { new JsonStringEnumConverter() } };
        infos = JsonSerializer.Deserialize<AnalyticsManager.AnalyticsInfo[]>(text?.Text ?? "[]", options) ?? [];
    }
}
