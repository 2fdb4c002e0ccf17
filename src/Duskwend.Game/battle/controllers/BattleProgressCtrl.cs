namespace Duskwend.Game;

/// <summary>Follows the player through the difficulty's list of key items, whose current entry the HUD shows as the task.</summary>
public sealed class BattleProgressCtrl : IBattleCtrl
{
    /// <summary>The prop id of the entry that closes a list.</summary>
    public const int NoProp = -1;

    public const int TakeStep = 1;
    public const int UnlockStep = 2;
    public const int LookStep = 3;

    public GameProgressData[] prograssData = [];
    public int currentTaskIndex;
    public Action? onTaskChange;

    public override void StartBattle(GameLevelInfo levelData)
    {
        Event(ConstKey.Event_PropsTake)?.Register(OnTakeProps);
        Event(ConstKey.Event_PropsUnlock)?.Register(OnPropUnlock);
        Event(ConstKey.Event_PropsView)?.Register(OnPickProp);
        prograssData = DataMgr.Instance.GetGameProgressConfig(BattleController.Instance.gameModel);
        ClearProgress();
    }

    public override void OnNextEvent(
        GameNodeEvent? lastEvent, GameNodeEvent events, RunTimeSequence preAction, RunTimeSequence finishAction, SkipType skipType)
    {
        if (events.IsGameOver)
            ClearProgress();
    }

    public override void OnExit(OutGameStation station)
    {
        Event(ConstKey.Event_PropsTake)?.Unregister(OnTakeProps);
        Event(ConstKey.Event_PropsUnlock)?.Unregister(OnPropUnlock);
        Event(ConstKey.Event_PropsView)?.Unregister(OnPickProp);
    }

    /// <summary>The first entry not yet reached, or the last.</summary>
    public GameProgressData GetCurrentProgress() => Array.Find(prograssData, static entry => !entry.IsSucceed) ?? prograssData[^1];

    /// <summary>In percent, and never below 1.</summary>
    public float GetGameProgress() => MathF.Max(1, 100f * prograssData.Count(entry => entry.IsSucceed) / prograssData.Length);

    public void RefreshProgressUI() => GameUI.View?.RefreshProgressUI(GetCurrentProgress(), GetGameProgress());

    /// <summary>Marks an entry as reached without telling the HUD.</summary>
    public void SetProgressData(int id, int type) =>
        Array.Find(prograssData, entry => entry.propID == id && entry.type == type)?.IsSucceed = true;

    public int GetNextTask() => Array.FindIndex(prograssData, currentTaskIndex, static entry => !entry.IsSucceed);

    /// <summary>The current task follows from the marks on the entries, so there is nothing to move on.</summary>
    public void NextTask(GameProgressData taskData)
    {
    }

    public void OnTaskChange() => onTaskChange?.Invoke();

    public GameProgressData GetTargetProcess(int id) =>
        Array.Find(prograssData, entry => !entry.IsSucceed && entry.propID == id) ?? prograssData[^1];

    private static GameEvent<PropsModel>? Event(string name) => EventCenter.GetEvent<GameEvent<PropsModel>>(name);

    private void OnTakeProps(PropsModel model) => CheckProgress(model, TakeStep);

    private void OnPropUnlock(PropsModel model) => CheckProgress(model, UnlockStep);

    private void OnPickProp(PropsModel model) => CheckProgress(model, LookStep);

    private void CheckProgress(PropsModel model, int type)
    {
        var entry = GetTargetProcess(model.ID);
        if (entry.propID == NoProp || entry.type != type)
            return;

        entry.IsSucceed = true;
        GameUI.View?.GetKeyItem(entry);
        Dog.dog?.SwitchToFollow();
        RefreshProgressUI();
        if (GetCurrentProgress().propID != NoProp)
            GameUI.View?.NextPrograss();
    }

    private void ClearProgress()
    {
        Array.ForEach(prograssData, entry => entry.IsSucceed = false);
        currentTaskIndex = 0;
    }
}
