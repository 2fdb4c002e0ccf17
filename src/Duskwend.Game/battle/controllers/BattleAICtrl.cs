namespace Duskwend.Game;

/// <summary>Replaces the AIs at every node. Only the dog stays on from one node to the next.</summary>
public sealed class BattleAICtrl : IBattleCtrl
{
    public OrderedDictionary<int, AIInfo> curNodeAI = [];

    private readonly List<AIInfo> keptDogs = [];

    public PositionInfoRecorder? positionInfoRecorder { get; set; }

    public override void OnRestart(GameLevelInfo levelData, RunTimeSequence preAction, RunTimeSequence finishAction) => ClearLastAI();

    public override void OnNextEvent(
        GameNodeEvent? lastEvent, GameNodeEvent events, RunTimeSequence preAction, RunTimeSequence finishAction, SkipType skipType) =>
        preAction.Add(new RunTimeAction(() =>
        {
            ClearLastAI();
            events.aiInfo.AiItem.ForEach(Create);
            preAction.NextAction();
        }));

    public override void OnExit(OutGameStation station) => Destroy();

    public override void Destroy()
    {
        foreach (var record in curNodeAI.Values.Concat(keptDogs))
        {
            record.ai?.Clear();
            Unload(record);
        }

        curNodeAI = [];
        keptDogs.Clear();
        Dog.dog = null;
    }

    public AIBase[] GetAI(Func<AIBase, bool> condition) =>
        [.. curNodeAI.Values.Select(record => record.ai).OfType<AIBase>().Where(condition)];

    /// <summary>The first AI that <see cref="GetAI"/> would list, for tasks that ask on every frame.</summary>
    public AIBase? FindAI(Func<AIBase, bool> condition)
    {
        foreach (var (_, record) in curNodeAI)
        {
            if (record.ai is { } ai && condition(ai))
                return ai;
        }

        return null;
    }

    /// <summary>Pauses the ghosts that follow the play mode, without announcing a change of state.</summary>
    public void PBT()
    {
        foreach (var ghost in GetAI(FollowsPlayMode))
        {
            ghost.state = AIState.Pause;
            ghost.AiCtrl?.Pause(true);
        }
    }

    /// <summary>
    /// Resumes the ghosts that follow the play mode and sends them back on patrol; one who is only passing by, or is still to
    /// pass, keeps to her way, lest she patrol it for good.
    /// </summary>
    public void SBT()
    {
        foreach (var ghost in GetAI(FollowsPlayMode))
        {
            ghost.AiCtrl?.Resume();
            if (ghost.AiCtrl?.BehavCtrl is { } trees && ghost is LadyGhost { OnlyPasses: false }
                && trees.BtInfo?.BtName is not (BehaviorName.Default_LadyGhost2 or BehaviorName.Module_Patrol))
                trees.SwitchBT(BehaviorName.Module_Patrol, []);
        }
    }

    public void Clear()
    {
        foreach (var record in curNodeAI.Values)
            record.Clear();
    }

    private static bool FollowsPlayMode(AIBase ai) => ai is LadyGhost { canResponseModelChange: true };

    private static void Unload(AIInfo record)
    {
        record.ai?.UnloadView();
        record.ai = null;
        record.Clear();
    }

    private void Create(GameTaskAIInfo data)
    {
        if (data.inheritState != InHeritState.Stay && !curNodeAI.ContainsKey(data.ID))
        {
            var record = new AIInfo();
            record.ChangeData(data);
            record.CreatAIBase(BattleController.Instance.aiTransform);
            curNodeAI[data.ID] = record;
        }
    }

    private void ClearLastAI()
    {
        foreach (var record in curNodeAI.Values)
        {
            if (record.ai is Dog && record.inHeritState != InHeritState.Delete)
                keptDogs.Add(record);
            else
                Unload(record);
        }

        curNodeAI = [];
    }
}
