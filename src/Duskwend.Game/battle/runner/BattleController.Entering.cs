/*
 * Enters and leaves missions. The EnterBattle overloads lead to the one that takes a Mission and a
 * procedure: it ends the running procedure, installs the new one and loads the scene, whose
 * callback Start then begins the game. ctrlProcedure holds the current procedure and lets Start
 * recognise a load that has been overtaken. ExitBattle and BackToMain also go through
 * EndProcedure, which stops the routines begun with StartMissionRoutine.
 */
namespace Duskwend.Game;

public sealed partial class BattleController
{
    private readonly List<Routine> missionRoutines = [];

    public BattleProcedure StartMain() => EnterBattle(Mission.MenuId, BattleProcedure.ForMenu(), true);

    public BattleProcedure EnterBattle(bool reloadScene) => EnterBattle(BattleProcedure.ForLevel(), reloadScene);

    public BattleProcedure EnterBattle(BattleProcedure procedure, bool reloadScene) =>
        EnterBattle(ChapterController.Instance.currentMission?.missionID ?? 0, procedure, reloadScene);

    public BattleProcedure EnterBattle(int id, bool reloadScene) => EnterBattle(id, BattleProcedure.ForLevel(), reloadScene);

    public BattleProcedure EnterBattle(int id, BattleProcedure procedure, bool reloadScene) =>
        ChapterController.Instance.MakeMission(id) is { } found
            ? EnterBattle(found, procedure, reloadScene)
            : FallBackToMenu(id, procedure);

    public BattleProcedure EnterBattle(Mission mission, bool reloadScene) => EnterBattle(mission, BattleProcedure.ForLevel(), reloadScene);

    public BattleProcedure EnterBattle(Mission mi, BattleProcedure procedure, bool reloadScene)
    {
        var level = mi.levelData;
        // A level in the UI scene, or without a node that has no predecessor to start from, is
        // refused before the running mission is touched.
        if (level.sceneName == SceneName.UIScene || !level.nodes.Any(node => node.m_data.previousNode.Length == 0))
            return FallBackToMenu(mi.missionID, procedure);

        // The menu is left by entering the next mission, which takes over its scene and its role.
        EndProcedure(OutGameStation.Next);
        // Set after EndProcedure, which clears it, and before Load, whose callback compares it in
        // Start.
        ctrlProcedure = procedure;
        m_mission = mi;
        m_preAction = RunTimeSequence.GetRunTime();
        m_finishAction = RunTimeSequence.GetRunTime();
        procedure.RunMethod(nameof(IBattleCtrl.BattlePrepare));
        SceneController.Instance.Get(level.sceneName).Load((_, args) => Start(procedure, (GameLevelInfo)args![0]!), reloadScene, [level]);
        EventCenter.Dispatch(ConstKey.Event_OnEnterBattle);
        return procedure;
    }

    public void ExitBattle(OutGameStation station)
    {
        NewHandController.Instance.ClearTimeline();
        SceneController.Instance.CurrentScene?.UnLoad(null);
        m_gameStation = GameStation.UI;
        // OnExit runs here while the role is still loaded; UnloadRole comes after it.
        EndProcedure(station);
        Player.player.UnloadRole();
        foreach (var anchor in (Transform[])[roleTransform, aiTransform, effectTransform, propsTransform, animatorTransform])
            Util.ClearChild(anchor);
    }

    public BattleProcedure BackToMain()
    {
        var windows = UIController.Instance;
        ExitBattle(OutGameStation.Break);
        windows.commpont.UICamera.Owner.SetActive(true);
        windows.OpenLoading(true, true);
        windows.UnLoadAllUI();
        // Emptied before StartMain, so the clearing cannot remove entries added while the menu
        // loads.
        MapSceneProps.propsList.Clear();
        var procedure = StartMain();
        InteractionUICtrl.Instance?.RemoveAll();
        EffectController.Instance.ClearEffectPool();
        AreaTrigger.Clear();
        return procedure;
    }

    /// <summary>Starts a routine on the runner pool that is stopped when the mission is left.</summary>
    public Routine StartMissionRoutine(IEnumerator steps)
    {
        var routine = StartCoroutine(steps);
        // Finished routines are dropped with each start, so the list does not keep growing over a
        // long mission.
        missionRoutines.RemoveAll(static earlier => earlier.IsDone);
        missionRoutines.Add(routine);
        return routine;
    }

    private void Start(BattleProcedure procedure, GameLevelInfo levelData)
    {
        // The mission may have been left again while its scene was loading.
        if (procedure == ctrlProcedure)
        {
            procedure.RunMethod(nameof(IBattleCtrl.StartBattle), levelData);
            RestartGame(levelData);
        }
    }

    /// <summary>
    /// Without a current procedure this does nothing, so BackToMain reports Break and not Next: the
    /// call from StartMain finds ctrlProcedure already null.
    /// </summary>
    private void EndProcedure(OutGameStation station)
    {
        if (ctrlProcedure is not { } procedure)
            return;

        procedure.RunMethod(nameof(IBattleCtrl.OnExit), station);
        procedure.modleSelectTargetTime?.Stop();
        // From here a scene load still pending for this procedure fails the test in Start.
        ctrlProcedure = null;
        missionRoutines.ForEach(routine => routine.Stop());
        missionRoutines.Clear();
        DelayActionSets.Clear();

        // An animation of the old mission that reports its end late must not move the next one.
        m_preAction.Clear();
        m_finishAction.Clear();
        // Also removes FinishNode, which would call NextEvent.
        m_finishAction.OnComplete(null);
    }

    private BattleProcedure FallBackToMenu(int missionID, BattleProcedure procedure)
    {
        Log.Error($"Mission {missionID} cannot be entered: it has no row, no level or no start node.");
        // StartMain itself can end here, so a failed menu returns its unstarted procedure; calling
        // BackToMain again would loop without end.
        return missionID == Mission.MenuId ? procedure : BackToMain();
    }
}
