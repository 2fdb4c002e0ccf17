namespace Duskwend.Game;

public sealed partial class BattleController
{
    private RunTimeSequence m_preAction = RunTimeSequence.GetRunTime();
    private RunTimeSequence m_finishAction = RunTimeSequence.GetRunTime();
    private Routine? nodeRoutine;

    public void Restart()
    {
        if (ChapterController.Instance.currentMission is { } row)
            RestartGame(new Mission(row).levelData);
    }

    public void RestartGame(GameLevelInfo levelData)
    {
        if (ctrlProcedure is not { } procedure)
            return;

        m_isResult = false;
        procedure.OnRestart(levelData);
        procedure.RunMethod(nameof(IBattleCtrl.OnRestart), levelData, m_preAction, m_finishAction);
        EventCenter.Dispatch(ConstKey.Event_OnRestartGame, levelData);
        AnalyticsManager.Instance.StartRecordTime();
        if (CurrentNode is { } start)
            OnNextEvent(null, start, SkipType.New);
    }

    public void RestartCurrentEvent()
    {
        if (CurrentNode is { } node)
        {
            m_isResult = false;
            ctrlProcedure!.RunMethod(nameof(IBattleCtrl.OnRestartCurrentEvent), node, m_preAction, m_finishAction);
            BeginNode();
        }
    }

    /// <summary>Asks the walker to advance, if it can.</summary>
    public void NextEvent()
    {
        // A prop event in the middle of a death would begin the revival under the attack; dismissing the death asks again.
        if (!m_isResult && Player.player.role is not { playerDie: true })
            ctrlProcedure?.eventCtrl.Next();
    }

    public void SkipEvent(GameNodeEvent node)
    {
        if (!m_isResult)
            ctrlProcedure?.eventCtrl.Skip(node);
    }

    /// <summary>Skips to the first following node, whatever its conditions.</summary>
    public void SkipEvent()
    {
        if (CurrentNode?.nextTask is [var following, ..])
            SkipEvent(following);
    }

    public void OnNextEvent(GameNodeEvent? lastNode, GameNodeEvent currEvent, SkipType type)
    {
        var tutorials = NewHandController.Instance;
        if (currEvent.isTeachNode && tutorials.IsPass(currEvent.teachID))
        {
            EventCenter.Dispatch(ConstKey.PassTeach, currEvent.teachID);
            SkipEvent();
            LocalFileMgr.SetInt(ConstKey.Event_GuideEnd, 1);
            return;
        }

        if (lastNode is { isTeachNode: true })
            tutorials.Play(lastNode.teachID);

        ctrlProcedure?.RunMethod(nameof(IBattleCtrl.OnNextEvent), lastNode, currEvent, m_preAction, m_finishAction, type);
        EventCenter.Dispatch(ConstKey.Event_OnNextNode, lastNode, currEvent);
        BeginNode();
    }

    public void OnTaskResult(bool result, GameNodeEvent node, GameTaskInfo? taskInfo)
    {
        m_isResult = true;
        ctrlProcedure?.RunMethod(nameof(IBattleCtrl.OnTaskResult), result, node, taskInfo);
        EventCenter.Dispatch(ConstKey.Event_OnTaskResult, result, node, taskInfo);
    }

    private void BeginNode()
    {
        m_preAction.BeginAction();

        // Two nodes entered in one frame share the finish sequence; beginning it twice would cut its first step short.
        nodeRoutine?.Stop();
        nodeRoutine = StartMissionRoutine(RunGame(m_finishAction));
    }

    private IEnumerator RunGame(RunTimeSequence finishAction)
    {
        // At least one frame passes: a death takes its hit point after asking for the revival that reads it.
        do
        {
            yield return null;
        }
        while (!m_preAction.isDone);

        m_gameStation = GameStation.Battle;
        finishAction.BeginAction();
        if (finishAction == m_finishAction)
            finishAction.OnComplete(FinishNode);
    }

    private void FinishNode()
    {
        m_preAction.Clear();
        m_finishAction.Clear();
        NextEvent();
    }
}
