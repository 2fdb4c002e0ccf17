namespace Duskwend.Game;

/// <summary>The list of missions, and the way from a mission to its level.</summary>
public sealed class ChapterController : Singleton<ChapterController>
{
    public readonly List<MissionData> missionList = [];

    public event Action<Mission, Mission[]>? onMissionComplete;

    public MissionData? currentMission { get; private set; }

    public AsyncLoadProcess Init(AsyncLoadProcess process)
    {
        missionList.AddRange(DataMgr.Instance.GetSqlService<MissionData>().tableList);
        DataMgr.Instance.ClearData<MissionData>();
        currentMission = missionList.FirstOrDefault();
        process.SetComplete();
        return process;
    }

    /// <summary>The first stored level of that id, or an empty one.</summary>
    public GameLevelData GetLevelData(int levelID) =>
        Array.Find(DataMgr.Instance.GetDataArray<GameLevelData>(), level => level.levelID == levelID) ?? new GameLevelData();

    public Mission? MakeMission(int missionID) => missionList.Find(row => row.missionID == missionID) is { } row ? new Mission(row) : null;

    public void OnMissionComplete(Mission mission, Mission[] next) => onMissionComplete?.Invoke(mission, next);
}
