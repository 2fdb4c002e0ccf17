namespace Duskwend.Game;

/// <summary>The ghost woman. Her trees hunt; this class kills whoever she comes close to, and times her footsteps.</summary>
public sealed class LadyGhost : AIBase
{
    public const float KillDistance = 2;
    public const float KillOnLeavingDistance = 3;

    public bool isMoving;
    public new AIAnimState curAnim;
    public Timer? timer;

    private int killCheckHolds;

    /// <summary>
    /// She walks a way once and is gone: neither a death nor the play modes send her on patrol, and a death ends her walk.
    /// </summary>
    public bool OnlyPasses => AiInfo.behaviorID == BehaviorName.Default_LadyGhostGuide1;

    public LadyGhost(AIInfo info, Transform parent)
    {
        Init(info, parent);
        ModeChanged.Register(OnModelChange);
        LockedPropTapped.Register(OnlyInteractionProp);
        GamePlay.Instance.OnGameUpdate += CheckPlayer;
        BuffRemoved.Register(OnPlayerRemoveBuff);
        OnAnimChanged += AnimChanged;
    }

    private static GameEvent<int> ModeChanged => EventCenter.GetEvent<GameEvent<int>>(ConstKey.Event_ModelChange);

    private static GameEvent<string> LockedPropTapped => EventCenter.GetEvent<GameEvent<string>>(ConstKey.OnlyInteractionProp);

    private static GameEvent<Buff> BuffRemoved => EventCenter.GetEvent<GameEvent<Buff>>(ConstKey.Event_RemoveBuff);

    public override void ActiveSelf()
    {
        base.ActiveSelf();
        if (HasView)
            BuffRemoved.Register(OnPlayerRemoveBuff);
    }

    public override void Clear()
    {
        timer?.Dispose();
        BuffRemoved.Unregister(OnPlayerRemoveBuff);
        base.Clear();
    }

    public override void UnloadView()
    {
        ModeChanged.Unregister(OnModelChange);
        LockedPropTapped.Unregister(OnlyInteractionProp);
        GamePlay.Instance.OnGameUpdate -= CheckPlayer;
        base.UnloadView();
        Clear();
    }

    public void CheckPlayer()
    {
        if (killCheckHolds == 0)
            KillWithin(KillDistance);
    }

    public void OnPlayerRemoveBuff(Buff buff)
    {
        if (buff.buffID == BuffID.Hide && PlayerRole is { isDead: false })
            KillWithin(KillOnLeavingDistance);
    }

    /// <summary>The player who reaches for the bell's gear gets a second's grace.</summary>
    public void OnlyInteractionProp(string propName)
    {
        if (propName == "ChiLun")
            Run(WaitOneSecond());
    }

    public void AnimChanged(AIAnimState animState)
    {
        curAnim = animState;
        timer?.Dispose();
        if (AnimController.IsGait(animState))
            PlayAudio();
    }

    /// <summary>Counts down to her next footstep.</summary>
    public void PlayAudio()
    {
        timer?.Dispose();
        timer = Timer.After(curAnim is AIAnimState.Run or AIAnimState.Chase ? 0.8f : 1, () =>
        {
            if (IsShown)
                PlayAudio(AIAudioClip.Walk);

            PlayAudio();
        });
    }

    private IEnumerator WaitOneSecond()
    {
        killCheckHolds++;
        yield return Wait.Seconds(1);
        killCheckHolds--;
    }

    private void KillWithin(float reach)
    {
        if (isDead || GameModelHelper.CurrentModle == GameModelHelper.Ghost || !IsShown || DistanceToPlayer() > reach || !HasLineToPlayer())
            return;

        AiCtrl.MoveCtrl.StopMove();
        AiCtrl.BehavCtrl.StopBehavior();
        var turn = aiView.Transform.TweenLookAt(PlayerRole!.Transform.Position - new Vector3(0, 0.9f, 0), 0.2f);
        AiCtrl.FightingCtrl.KillTarget();

        // The death has usually stood her down already, and she must come back facing the way the level placed her.
        if (!IsShown)
            turn.Kill();
    }
}
