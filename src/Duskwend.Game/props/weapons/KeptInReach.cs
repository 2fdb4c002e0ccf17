namespace Duskwend.Game;

/// <summary>
/// For a thing that the level cannot be won without. Dropped behind furniture or through bars, it comes back to where the player
/// stood when they let it go.
/// </summary>
public sealed class KeptInReach : Component
{
    /// <summary>The walkable floor stops short of walls and furniture, so this is no farther than just beside them.</summary>
    private const float Reach = 0.45f;

    public RigidBody body = null!;

    private Vector3? droppedAt;
    private bool isJudged;

    protected override void PhysicsTick()
    {
        if (body.IsKinematic)
        {
            (droppedAt, isJudged) = (null, false);
            return;
        }

        droppedAt ??= Player.player.role?.characterController.Feet;
        if (isJudged || !body.IsResting || droppedAt is not { } feet)
            return;
        isJudged = true;
        if (Navigation.Surface is { } floors && floors.NearestPoint(Transform.Position, Reach) is null)
            Transform.Position = feet + Vector3.Up * 0.1f;
    }
}
