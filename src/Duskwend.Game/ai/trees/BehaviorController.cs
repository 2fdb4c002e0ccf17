namespace Duskwend.Game;

/// <summary>Attaches one tree at a time to an AI's view, and starts, pauses, stops and switches it.</summary>
public sealed class BehaviorController
{
    public readonly AIBase _owner;
    public AIState currentState;
    public BehaviorInfo? BtInfo;
    public BTGlobalDataController BTGlobalData = new();
    public AIState LastAiState;
    public AIState BeforeFoundExceptionState;
    public Vector3 LastAiStay;
    public Quaternion LastAiRotation;

    public BehaviorController(AIBase owner)
    {
        _owner = owner;
        InitBehavior(owner.AiInfo.behaviorID);
    }

    /// <summary>Attaches a tree that waits for <see cref="StartBehavior"/>.</summary>
    public void InitBehavior(BehaviorName name)
    {
        if (name != BehaviorName.None && !_owner.isDead)
            Attach(name, BehaviorState.NONE, []);
    }

    /// <summary>Replaces the tree by a fresh, running one. A task of the old tree may call it.</summary>
    public void SwitchBT(BehaviorName name, object[]? args = null)
    {
        // The dying stay down: the play-mode page sends every ghost back to her rounds when it closes.
        if (_owner.aiView.Exists() && !_owner.isDead)
        {
            GameDebug.Log($"{_owner.aiView.Owner.Name} switches to {name}");
            RemoveBehavior();
            Attach(name, BehaviorState.RUNNING, args);
        }
    }

    public void ResetBT()
    {
        RemoveBehavior();
        InitBehavior(_owner.AiInfo.behaviorID);
        StartBehavior();
    }

    public void StartBehavior() => Leave(BehaviorState.NONE, BehaviorState.STOP, to: BehaviorState.RUNNING)?.Play();

    public void PauseBehavior() => Leave(BehaviorState.RUNNING, to: BehaviorState.PAUSE)?.Pause();

    public void ContinueBehavior()
    {
        if (!_owner.isDead)
            Leave(BehaviorState.PAUSE, to: BehaviorState.RUNNING)?.Play();
    }

    public void StopBehavior()
    {
        if (Leave(BehaviorState.RUNNING, BehaviorState.PAUSE, to: BehaviorState.STOP) is { } tree)
        {
            tree.Stop();
            _owner.routines.StopBehaviours();
            currentState = LastAiState = BeforeFoundExceptionState = AIState.None;
            _owner.ChangeStation(AIState.None);
        }
    }

    /// <summary>Takes the tree away, and with it everything it had started that is still going.</summary>
    public void RemoveBehavior()
    {
        _owner.routines.StopBehaviours();
        var tree = BtInfo?.Bt;
        BtInfo = null;
        if (tree.Exists())
            tree.Remove();
    }

    public void OnDie()
    {
        StopBehavior();
        RemoveBehavior();
        currentState = AIState.Death;
    }

    public void OnHit(AIHitAnimName hitName)
    {
        PauseBehavior();
        _owner.AiCtrl?.AnimCtrl.OnHit(hitName.ToString(), replace: true);
    }

    public void OnHurt(object hit) => PauseBehavior();

    private BehaviourTree? Leave(BehaviorState from, BehaviorState to) => Leave(from, from, to);

    /// <summary>Makes the transition and returns the tree, if one is attached and in either state.</summary>
    private BehaviourTree? Leave(BehaviorState from, BehaviorState orFrom, BehaviorState to)
    {
        if (BtInfo is not { } info || !info.Bt.Exists() || (info.CurrentState != from && info.CurrentState != orFrom))
            return null;

        info.CurrentState = to;
        return info.Bt;
    }

    /// <summary>A tree that was not loaded leaves the AI without one.</summary>
    private void Attach(BehaviorName name, BehaviorState state, object[]? args)
    {
        if (BehaviorMgr.GetExternalBehaviorByBehaviorName(name) is not { } asset || !_owner.aiView.Exists())
            return;

        var tree = _owner.aiView.Owner.Add<BehaviourTree>(added =>
        {
            added.Asset = asset;
            added.StartWhenEnabled = state == BehaviorState.RUNNING;
            added.TreeName = asset.Name;
            added.Description = asset.Description;
        });
        BtInfo = new BehaviorInfo(name, state, tree, args);
    }
}
