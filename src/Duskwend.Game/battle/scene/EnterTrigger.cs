/*
 * Follows enter and leave events by the player's tag; any other collider leaves isIn as it was, in
 * both directions.
 */
namespace Duskwend.Game;

/// <summary>Knows whether the player is inside its volume.</summary>
public sealed class EnterTrigger : Component, ITriggerListener
{
    public bool isIn { get; private set; }

    public void TriggerEntered(Collider other) => isIn |= other.Owner.Tag == Role.PlayerTag;

    public void TriggerLeft(Collider other) => isIn &= other.Owner.Tag != Role.PlayerTag;

    protected override void Started() => Owner.Layer = Layers.TriggerLayer;
}
