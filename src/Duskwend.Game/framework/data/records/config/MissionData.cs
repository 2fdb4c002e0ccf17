namespace Duskwend.Game;

/// <summary>A mission. The first row is the current one.</summary>
public sealed class MissionData : SqlData
{
    public int missionID { get; set; }
}
