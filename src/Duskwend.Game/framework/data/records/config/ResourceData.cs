namespace Duskwend.Game;

/// <summary>Where an asset lies among the bundles.</summary>
public sealed class ResourceData : SqlData
{
    public string assetName { get; set; } = "";

    public string abName { get; set; } = "";

    public string chapter { get; set; } = "";

    public string type { get; set; } = "";

    public string abPath { get; set; } = "";
}
