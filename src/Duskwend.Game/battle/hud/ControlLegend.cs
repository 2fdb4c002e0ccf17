namespace Duskwend.Game;

/// <summary>
/// Shows how to walk with the device in use: the keys, the gamepad, or the stick on the screen while the pointer is free.
/// </summary>
public sealed class ControlLegend : Component
{
    public SceneObject keyboard = null!;
    public SceneObject gamepad = null!;
    public SceneObject stick = null!;

    protected override void LateTick()
    {
        keyboard.SetActive(Input.IsCaptured && !Input.UsingGamepad);
        gamepad.SetActive(Input.IsCaptured && Input.UsingGamepad);
        stick.SetActive(Input.WantsCapture && !Input.IsCaptured);
    }
}
