namespace Duskwend.Game;

/// <summary>An item of the shop catalogue.</summary>
public sealed class PurchaseItemData : SqlData
{
    public int nameIndex { get; set; }

    /// <summary>The text id of its title.</summary>
    public string descriptionIndex { get; set; } = "";

    public string iconName { get; set; } = "";

    public int type { get; set; }

    public int count { get; set; }

    public bool isHot { get; set; }

    public bool isFree { get; set; }

    /// <summary>The name of its class.</summary>
    public string field { get; set; } = "";

    public string prefab3D { get; set; } = "";

    public string getTipText { get; set; } = "";

    /// <summary>The icon beside the amount, or "_" to show no amount.</summary>
    public string typeicon { get; set; } = "";

    /// <summary>Its place in the hot list.</summary>
    public int sort { get; set; }

    /// <summary>Its place in the goods list.</summary>
    public int itemSort { get; set; }

    /// <summary>The goods that it gives.</summary>
    public int PropID { get; set; }
}
