namespace Duskwend.Game;

/// <summary>A pet of the catalogue.</summary>
public sealed class PetData : SqlData
{
    public string petID { get; set; } = "";

    /// <summary>The text id of its name.</summary>
    public string name { get; set; } = "";

    public int index { get; set; }

    public string icon { get; set; } = "";

    /// <summary>The name of its model under "AI/".</summary>
    public string prefab3D { get; set; } = "";

    public string scene { get; set; } = "";

    /// <summary>The shop item that gives it.</summary>
    public int purchaseID { get; set; }

    /// <summary>How many rewarded videos win it.</summary>
    public int adCount { get; set; }
}
