namespace Duskwend.Game;

/// <summary>What an AI knows of the player: where it heard or lost them, and whether it saw them hide.</summary>
public sealed class FightingController
{
    private const float ThreatenCooldown = 20;

    public readonly AIBase _owner;
    public IBiology? Target;

    /// <summary>Where the AI last heard something.</summary>
    public Vector3 ExceptionPosition;

    /// <summary>Where the player was when the AI lost sight of them.</summary>
    public Vector3 MissTargetPosition;

    public AISpecifiedAnimName specifiedAnim;
    public bool IsSeePlayerHiding;
    public bool IsSeePlayerOut;
    public bool canThreaten = true;
    public bool IsPause;

    private Timer? cooldown;

    public FightingController(AIBase owner)
    {
        _owner = owner;
        if (owner is LadyGhost)
        {
            BuffAdded.Register(OnPlayerAddBuff);
            BuffRemoved.Register(OnPlayerRemoveBuff);
        }
    }

    private static GameEvent<Buff> BuffAdded => EventCenter.GetEvent<GameEvent<Buff>>(ConstKey.Event_AddBuff);

    private static GameEvent<Buff> BuffRemoved => EventCenter.GetEvent<GameEvent<Buff>>(ConstKey.Event_RemoveBuff);

    public void KillTarget()
    {
        if (AIBase.PlayerRole is { isDead: false } role)
            role.Die(_owner);
    }

    /// <summary>About where the player's feet are.</summary>
    public Vector3 GetPlayerPosition() => AIBase.PlayerRole?.Transform.Position - new Vector3(0, 0.7f, 0) ?? _owner.GetPosition();

    public void ThreatenCD()
    {
        // The first cool-down to end allows the next threat, so a second one would change nothing.
        if (canThreaten)
        {
            canThreaten = false;
            cooldown = Timer.After(ThreatenCooldown, () => canThreaten = true);
        }
    }

    public void Reset()
    {
        IsSeePlayerHiding = false;
        IsSeePlayerOut = false;
        IsPause = false;
        GameDebug.Log("FIGHTCONTROLLER RESET!!!");
    }

    public void Clear()
    {
        cooldown?.Dispose();
        BuffAdded.Unregister(OnPlayerAddBuff);
        BuffRemoved.Unregister(OnPlayerRemoveBuff);
    }

    public void Pause(bool paused) => IsPause = paused;

    public void OnDie() => IsSeePlayerHiding = false;

    public void CheckPlayerRoom(AIBase ai) => AIBase.PlayerRole?.room?.OpenDoorNearPlayer(ai);

    private void OnPlayerAddBuff(Buff buff)
    {
        if (buff.buffID == BuffID.Hiding && _owner.IsShown)
            IsSeePlayerHiding = Sight();
    }

    private void OnPlayerRemoveBuff(Buff buff)
    {
        if (buff.buffID == BuffID.Hide && _owner.IsShown)
            IsSeePlayerOut = Sight();
    }

    private bool Sight()
    {
        if (!_owner.HasLineToPlayer())
            return false;

        Target = AIBase.PlayerRole;
        return true;
    }
}
