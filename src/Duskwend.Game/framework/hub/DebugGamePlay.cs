namespace Duskwend.Game;

/// <summary>The hub for trying a level out: no loading screen and no menu, straight into the level last edited.</summary>
public sealed class DebugGamePlay : GamePlay
{
    public override AsyncLoadProcess OnInitStart(AsyncLoadProcess process)
    {
        isDebug = true;
        actionList = RunTimeSequence.GetRunTime();
        return process.SetComplete();
    }

    public override AsyncLoadProcess OnInitComplete(AsyncLoadProcess process)
    {
        process.Reset();
        BattleController.Instance.EnterBattle(LocalFileMgr.GetInt(ConstKey.LOCAL_LEVEL_ID), reloadScene: true);
        return process.SetComplete();
    }
}
