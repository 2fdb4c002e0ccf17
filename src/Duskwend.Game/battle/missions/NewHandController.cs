namespace Duskwend.Game;

/// <summary>Remembers which tutorials have been passed, and holds the tutorial timelines of the running mission.</summary>
public sealed class NewHandController : Singleton<NewHandController>
{
    public const string FirstTutorial = "1";

    public readonly Dictionary<string, TimelinePlay> timeLineDic = [];

    public string GetNewHandRecordKey(string id) => "Newhand_" + id;

    public bool IsPass(string id) => LocalFileMgr.ContainKey(GetNewHandRecordKey(id));

    public bool IsPass(GameNodeEvent node) => IsPass(node.teachID);

    public void Play(string id) => LocalFileMgr.Record(GetNewHandRecordKey(id));

    public void DeleteKey(string id) => LocalFileMgr.RemoveKey(GetNewHandRecordKey(id));

    public void AddTimeline(string id, TimelinePlay play) => timeLineDic.TryAdd(id, play);

    public TimelinePlay? GetTimeline(string id) => timeLineDic.GetValueOrDefault(id);

    public void ClearTimeline() => timeLineDic.Clear();

    /// <summary>Opens a page of the tutorial pop-up, the first time only.</summary>
    public void TeachOnce(string id, TeachType page)
    {
        if (!IsPass(id))
        {
            Play(id);
            UIController.Instance.commpont.teachPoupu.Open(page);
        }
    }
}
