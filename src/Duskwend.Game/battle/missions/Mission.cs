namespace Duskwend.Game;

public enum MissionStation
{
    Locked = 1,
    Running,
    Complete,
}

/// <summary>A mission id with a level freshly built for it.</summary>
public sealed class Mission(MissionData data)
{
    public const int MenuId = 100101;
    public const int LevelId = 100102;
    public const int PreviewId = 200101;

    public int missionID { get; } = data.missionID;

    public GameLevelInfo levelData { get; } = new(ChapterController.Instance.GetLevelData(data.missionID));

    public MissionStation station { get; set; }

    public Reward reward { get; }

    /// <summary>Missions keep no record of their completion; difficulties do.</summary>
    public void Complete()
    {
    }
}
