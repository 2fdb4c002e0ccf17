namespace Duskwend.Game;

/// <summary>How many of one kind of goods the player owns.</summary>
public sealed class PlayerPropData : SqlData
{
    public string propID { get; set; } = "";

    public int count { get; set; }

    /// <summary>When the first of them was gained.</summary>
    public DateTime GetTime { get; set; }
}
