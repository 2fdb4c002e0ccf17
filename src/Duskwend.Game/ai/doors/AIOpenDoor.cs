namespace Duskwend.Game;

/// <summary>Stops the ghost for a second in every doorway, and opens the door unless it needs a key or the level keeps it shut.</summary>
public sealed class AIOpenDoor : DoorSensor
{
    private const string PauseClip = nameof(AIIdleAnimName.M_wife_idle01);

    private AIBase? ai;
    private AIAnimState lastState;
    private string? lastAnim;
    private Routine? pause;

    protected override void AtDoor(DoorProp door)
    {
        ai ??= Owner.GetInParents<AITransform>()?.parent;
        if (ai is not { isDead: false, AiCtrl: { } controllers })
            return;

        if (pause is not { IsDone: false })
        {
            controllers.MoveCtrl.Hold(true);
            lastState = controllers.AnimCtrl.currentAnim;
            lastAnim = controllers.AnimCtrl.currentMoveAnimName;
            controllers.AnimCtrl.OnIdle(PauseClip);
            pause = StartRoutine(Wait(controllers));
        }

        // The level locks a door to hold a part of the house back until its moment; she must not bring that moment forward.
        if (!door.isOpen && !door.isLock && !door.locking)
            door.AIOpenDoor(ai);
    }

    protected override void Disabled() => ai?.AiCtrl?.MoveCtrl.Hold(false);

    private IEnumerator Wait(AiController controllers)
    {
        yield return Engine.Wait.Seconds(1);

        // Her tree may have found her something else to do meanwhile.
        var isStillGoing = controllers.AnimCtrl.currentAnim == AIAnimState.Idle && !controllers.MoveCtrl.IsMoveEnd();
        if (isStillGoing && lastAnim is not null && AnimController.IsGait(lastState))
            controllers.AnimCtrl.PlayMotion(lastState, lastAnim);

        controllers.MoveCtrl.Hold(false);
    }
}
