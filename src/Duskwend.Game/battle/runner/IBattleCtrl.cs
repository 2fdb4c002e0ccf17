namespace Duskwend.Game;

/// <summary>
/// A part of a mission that the runner calls at each turn of events. A hook runs to its end at once; one that needs time adds a
/// step to the node's "pre" sequence, which prepares the node, or its "finish" sequence, which plays it out.
/// </summary>
public abstract class IBattleCtrl
{
    public string name = "";

    public virtual void BattlePrepare()
    {
    }

    public virtual void StartBattle(GameLevelInfo levelData)
    {
    }

    public virtual void OnRestart(GameLevelInfo levelData, RunTimeSequence preAction, RunTimeSequence finishAction)
    {
    }

    public virtual void OnNextEvent(
        GameNodeEvent? lastEvent, GameNodeEvent events, RunTimeSequence preAction, RunTimeSequence finishAction, SkipType skipType)
    {
    }

    public virtual void OnRestartCurrentEvent(GameNodeEvent events, RunTimeSequence preAction, RunTimeSequence finishAction)
    {
    }

    public virtual void OnTaskResult(bool result, GameNodeEvent node, GameTaskInfo? taskInfo)
    {
    }

    public virtual void OnContinue()
    {
    }

    public virtual void OnPause()
    {
    }

    public virtual void OnExit(OutGameStation station)
    {
    }

    public virtual void OnAddBuff(Buff buff)
    {
    }

    public virtual void OnRemoveBuff(Buff buff)
    {
    }

    public virtual void Destroy()
    {
    }
}
