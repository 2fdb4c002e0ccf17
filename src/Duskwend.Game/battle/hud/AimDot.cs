namespace Duskwend.Game;

/// <summary>
/// The point in the middle of the screen that the captured mouse aims with. With the pointer free, the player aims by
/// pointing instead, so it goes.
/// </summary>
public sealed class AimDot : Component
{
    public SceneObject dot = null!;

    protected override void LateTick() => dot.SetActive(Input.IsCaptured);
}
