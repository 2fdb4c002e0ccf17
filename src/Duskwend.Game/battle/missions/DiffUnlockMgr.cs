namespace Duskwend.Game;

/// <summary>Remembers which difficulties have been won and opened.</summary>
public sealed class DiffUnlockMgr : Singleton<DiffUnlockMgr>
{
    private const string DiffKey = "Diff";
    private const string TipsKey = "DiffUnlockTips";
    private const string SuccessKey = "GameSuccess";
    private const string UnlockKey = "DiffUnlock";

    public Action<GameModel>? OnModelUnlock;

    public GameModel CurrentUnlockModel { get; set; }

    /// <summary>The newly opened difficulty that the menu has yet to announce; Easy when there is none.</summary>
    public GameModel CheckNeedPopTips() => (GameModel)LocalFileMgr.GetInt(TipsKey);

    public void SetNeedPopTips(int value) => LocalFileMgr.SetInt(TipsKey, value);

    public int GetDiff() => LocalFileMgr.GetInt(DiffKey);

    public void SetDiff(int value) => LocalFileMgr.SetInt(DiffKey, value);

    public void SetSuccess(int index) => LocalFileMgr.SetInt(SuccessKey + index, 1);

    public bool GetSuccess(int index) => LocalFileMgr.ContainKey(SuccessKey + index);

    public void SetDiffUnlock(int index) => LocalFileMgr.SetInt(UnlockKey + index, 1);

    public bool DiffUnlock(int index) => LocalFileMgr.ContainKey(UnlockKey + index);

    /// <summary>Marks a difficulty as won and opens the next, unless that is open already.</summary>
    public void RecordWin(GameModel difficulty)
    {
        SetSuccess((int)difficulty);
        var next = (int)difficulty + 1;
        if (difficulty < GameModel.Hard && GetDiff() < next)
        {
            SetNeedPopTips(next);
            SetDiff(next);
        }
    }
}
