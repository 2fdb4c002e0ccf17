/*
 * Tests the player's role afresh on each update and keeps no state between them; without a role,
 * each condition here passes false to Answer.
 */
namespace Duskwend.Game;

/// <summary>The living player is at least <see cref="distance"/> away, or on another level.</summary>
public sealed class IfDistance : MConditional
{
    public float distance;

    /// <summary>
    /// Height alone can satisfy this: with a distance of 5, a player 2 away but 1.5 higher still
    /// counts as far.
    /// </summary>
    public override TaskResult OnUpdate() => Answer(AIBase.PlayerRole is { isDead: false } role
        && (ConditionalOwner.DistanceToPlayer() >= distance || Math.Abs(role.Transform.Position.Y - Transform.Position.Y) >= 1));
}

public sealed class IfPlayerInRoom : MConditional
{
    public override TaskResult OnUpdate() => Answer(AIBase.PlayerRole is { } role && role.room.Exists());
}

public sealed class IfPlayerIsHide : MConditional
{
    public override TaskResult OnUpdate() => Answer(AIBase.PlayerRole?.ContainBuff(BuffID.Hide) == true);
}

public sealed class IfPlayerMoving : MConditional
{
    public override TaskResult OnUpdate() => Answer(AIBase.PlayerRole is { isMove: true });
}
