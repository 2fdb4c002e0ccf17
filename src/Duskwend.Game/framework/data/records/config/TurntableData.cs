namespace Duskwend.Game;

/// <summary>A prize of the lottery wheel.</summary>
public sealed class TurntableData : SqlData
{
    public string propID { get; set; } = "";

    public int count { get; set; }

    /// <summary>Its weight in the draw.</summary>
    public float probability { get; set; }
}
