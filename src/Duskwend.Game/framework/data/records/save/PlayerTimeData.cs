namespace Duskwend.Game;

/// <summary>The saved form of a <see cref="Clock"/>.</summary>
public sealed class PlayerTimeData : SqlData
{
    public string timeID { get; set; } = "";

    public DateTime time { get; set; }

    public DateTime targetTime { get; set; }
}
