namespace Duskwend.Game;

/// <summary>
/// The dog noses an unlocked door open. At a locked one it scratches if it is leading the way, and waits if it is following.
/// </summary>
public sealed class DogTrigger : DoorSensor
{
    private const float GiveUpDistance = 10;

    public string[] strs = [DogClips.Scratch, DogClips.Shout];

    private Dog? dog;

    protected override void AtDoor(DoorProp door)
    {
        dog ??= Dog.dog;
        if (dog?.AiCtrl is { } controllers)
            StartRoutine(Wait(door, dog, controllers));
    }

    private static IEnumerator WaitDoor(DoorProp door, Dog finder, AiController controllers)
    {
        yield return WaitAtDoor(door, controllers, givesUp: () => false);
        if (door.Exists() && door.isOpen && controllers.BehavCtrl.BtInfo?.CurrentState == BehaviorState.PAUSE)
        {
            finder.StopAllCor();
            controllers.Resume();
            if (finder.dogState == DogState.Find)
                controllers.AnimCtrl.Play(DogClips.Run, replace: true, blendTime: 0);
        }
    }

    private static IEnumerator WaitDoorAndDistance(DoorProp door, Dog follower, AiController controllers)
    {
        yield return WaitAtDoor(door, controllers, givesUp: () => follower.DistanceToPlayer() >= GiveUpDistance);
        if (controllers.BehavCtrl.BtInfo?.CurrentState == BehaviorState.PAUSE)
        {
            controllers.AnimCtrl.Play(DogClips.Walk, replace: false, blendTime: 0);
            controllers.Resume();
        }
    }

    /// <summary>Also ends when the dog is given another tree, which has no use for this wait.</summary>
    private static IEnumerator WaitAtDoor(DoorProp door, AiController controllers, Func<bool> givesUp)
    {
        var tree = controllers.BehavCtrl.BtInfo;
        controllers.Pause(animPause: false);
        while (door.Exists() && !door.isOpen && controllers.BehavCtrl.BtInfo == tree && !givesUp())
            yield return null;
    }

    private IEnumerator Wait(DoorProp door, Dog visitor, AiController controllers)
    {
        yield return Engine.Wait.Seconds(0.1f);
        if (!door.Exists() || door.isOpen)
            yield break;

        if (!door.locking && !door.isLock)
        {
            door.AIOpenDoor(visitor);
        }
        else if (controllers.MoveCtrl.navMeshAgent.Blocker is null)
        {
            // It only brushed past the door on its way somewhere else.
            yield break;
        }
        else if (visitor.dogState == DogState.Find)
        {
            visitor.Register(StartRoutine(PlayAnim(visitor, controllers.AnimCtrl)));
            yield return WaitDoor(door, visitor, controllers);
        }
        else if (visitor.dogState == DogState.Follow)
        {
            controllers.AnimCtrl.Play(DogClips.Idle, replace: false, blendTime: 0);
            yield return WaitDoorAndDistance(door, visitor, controllers);
        }
    }

    private IEnumerator PlayAnim(Dog finder, AnimController animation)
    {
        while (true)
        {
            yield return null;
            yield return Engine.Wait.Seconds(animation.Play(strs[0], replace: true, blendTime: 0));
            finder.Bark(playAnim: false);
            yield return Engine.Wait.Seconds(animation.Play(strs[1], replace: true, blendTime: 0));
        }
    }
}
