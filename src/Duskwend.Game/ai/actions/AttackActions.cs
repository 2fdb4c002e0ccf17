namespace Duskwend.Game;

/// <summary>Runs to the player's hiding place and faces it.</summary>
public sealed class MoveToPlayerHidePoint : MAction
{
    public AIChaseAnimName chaseAnimName;

    public override void OnStart()
    {
        if (AIBase.PlayerRole?.HidePropView is { } place)
        {
            Anim.OnChase(chaseAnimName.ToString());
            Move.MoveTo(place.attackTrans?.Position ?? place.openPoint, ActionOwner.AiInfo.runSpeed, 0.2f);
        }
    }

    public override TaskResult OnUpdate()
    {
        if (!Move.IsMoveEnd())
            return TaskResult.Running;

        Transform.Rotation = FlatRotationToPlayer();
        Anim.OnCheck(nameof(AICheckAnimName.M_wife_look));
        return TaskResult.Success;
    }
}

/// <summary>Kills the player, wherever they are.</summary>
public sealed class Attack : MAction
{
    public override void OnStart() => Fighting.KillTarget();
}

/// <summary>Pulls the player out of their hiding place.</summary>
public sealed class OpenDoor : MAction
{
    public override void OnStart() => AIBase.PlayerRole?.HidePropView?.Interactive();
}
