namespace Duskwend.Game;

/// <summary>
/// The dog noses an unlocked door open. At a locked one it scratches if it is leading the way, and waits if it is following.
/// Whatever it starts here belongs to its behaviour, and ends with it.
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
            Start(dog, Wait(door, dog, controllers));
    }

    private static IEnumerator WaitDoor(DoorProp door, Dog finder, AiController controllers)
    {
        yield return Engine.Wait.Until(() => !door.Exists() || door.isOpen);
        finder.StopAllCor();
        controllers.Resume();
        if (finder.dogState == DogState.Find)
            controllers.AnimCtrl.Play(DogClips.Run, replace: true, blendTime: 0);
    }

    private static IEnumerator WaitDoorAndDistance(DoorProp door, Dog follower, AiController controllers)
    {
        yield return Engine.Wait.Until(() => !door.Exists() || door.isOpen || follower.DistanceToPlayer() >= GiveUpDistance);
        controllers.MoveCtrl.ResumeMove();
        controllers.AnimCtrl.Play(DogClips.Walk, replace: false, blendTime: 0);
        controllers.BehavCtrl.ContinueBehavior();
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
        else if (visitor.dogState == DogState.Find && controllers.MoveCtrl.navMeshAgent.Blocker is not null)
        {
            // Only a door that stands in its way: one that it brushed past would send the player to the wrong room.
            controllers.Pause(animPause: false);
            Start(visitor, PlayAnim(visitor, controllers.AnimCtrl));
            yield return WaitDoor(door, visitor, controllers);
        }
        else if (visitor.dogState == DogState.Follow)
        {
            controllers.AnimCtrl.Play(DogClips.Idle, replace: false, blendTime: 0);
            controllers.Pause(animPause: false);
            yield return WaitDoorAndDistance(door, visitor, controllers);
        }
    }

    private void Start(Dog owner, IEnumerator steps) => owner.routines.OfBehaviour(StartRoutine(steps));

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
