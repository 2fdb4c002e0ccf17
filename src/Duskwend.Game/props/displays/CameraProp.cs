/*
 * Adds physics to the base class's show and hide events: showing plays the sound and later
 * releases the body, hiding later holds it still again.
 */
namespace Duskwend.Game;

/// <summary>Scenery that the level shows with a sound and, a moment later, lets fall.</summary>
public sealed class CameraProp : DisplaySwitchProp
{
    public RigidBody camerRigidbody = null!;

    private SoundSource? au => Get<SoundSource>();

    public override void OnEventGet(string eventID, PropsModel? source, string arg1, string arg2)
    {
        base.OnEventGet(eventID, source, arg1, arg2);
        switch (eventID)
        {
            // The event's second argument sets the wait before the body is switched.
            case PropAction.Hide:
                After(arg2, CloseRigidbody);
                break;
            case PropAction.Show:
                au?.Play();
                After(arg2, OpenRigibody);
                break;
        }
    }

    public void OpenRigibody() => SetFalling(true);

    public void CloseRigidbody() => SetFalling(false);

    private void SetFalling(bool isFalling)
    {
        // The two flags are kept opposite, because a kinematic body ignores gravity and would hang
        // in place.
        camerRigidbody.UsesGravity = isFalling;
        camerRigidbody.IsKinematic = !isFalling;
    }
}
