namespace Duskwend.Game;

/// <summary>A kind of goods.</summary>
public sealed class PropData : SqlData
{
    public string propID { get; set; } = "";

    public string propType { get; set; } = "";

    /// <summary>The text id of its name.</summary>
    public string name { get; set; } = "";

    public int index { get; set; }

    public string icon { get; set; } = "";

    /// <summary>The name of its class.</summary>
    public string field { get; set; } = "";

    public int purchaseID { get; set; }

    /// <summary>The text id of its description.</summary>
    public string describe { get; set; } = "";

    /// <summary>The text id of its unit word.</summary>
    public int propUnit { get; set; }
}
