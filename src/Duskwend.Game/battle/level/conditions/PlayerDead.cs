namespace Duskwend.Game.GameTask;

/// <summary>Holds while the player is dead.</summary>
public sealed class PlayerDead(GameTaskData_2 data) : GameTaskInfo(data)
{
    public override bool IsReachPredicate() => Player.player.role is { isDead: true };

    public override bool isPreReach() => true;
}
