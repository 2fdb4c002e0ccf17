/*
 * Puts the dog through its answers to the ghost, to doors, to a death and to the player's
 * position, in the real level. The constructor enters the level, which leaves the bedroom door
 * shut and the ghost abroad. Tests mostly take the dog's running tree away, set its mode or send
 * it somewhere, then step frames and compare the tree, the clip and the position.
 */
namespace Duskwend.Tests;

/// <summary>The dog in the guest bedroom, as the night begins.</summary>
public sealed class DogTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly Role role;
    private readonly Dog dog;

    public DogTests()
    {
        role = run.InTheLevel();
        dog = Dog.dog!;
    }

    /// <summary>
    /// Null while no tree is set, which is how a test sees that the dog did not respond.
    /// </summary>
    private BehaviorName? Tree => dog.AiCtrl!.BehavCtrl.BtInfo?.BtName;

    private string Playing => dog.AiCtrl!.AnimCtrl.IsPlayingAnimFullName.Replace("Base.", "");

    private static AIBase Ghost => BattleController.Instance.GetCtrl<BattleAICtrl>()!.FindAI(ai => ai is LadyGhost)!;

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(DogState.Follow, AIState.Chase, GameModelHelper.Normal, BehaviorName.Module_Dog_Follow2)]
    [InlineData(DogState.Find, AIState.Chase, GameModelHelper.Normal, BehaviorName.Module_Dog_Follow2)]
    [InlineData(DogState.Fight, AIState.Check, GameModelHelper.Normal, BehaviorName.Module_Dog_Follow1)]
    [InlineData(DogState.Find, AIState.Check, GameModelHelper.Normal, null)]
    [InlineData(DogState.Guard, AIState.Chase, GameModelHelper.Normal, null)]
    [InlineData(DogState.Follow, AIState.Chase, GameModelHelper.Ghost, null)]
    public void ItsModeDecidesHowItAnswersTheGhost(DogState mode, AIState ghostState, int playMode, BehaviorName? newTree)
    {
        // Without this the tree already running could be taken for an answer, and null could never
        // be seen.
        dog.AiCtrl!.BehavCtrl.RemoveBehavior();
        dog.dogState = mode;
        GameModelHelper.CurrentModle = playMode;

        // The dog must respond inside this call, as no frame runs before the check.
        Ghost.ChangeStation(ghostState);

        Assert.Equal(newTree, Tree);
    }

    [Fact]
    public void AChaseThatBeginsInMidStrideStopsItToBark()
    {
        run.Until(() => Ghost.state == AIState.Patrol);
        dog.AiCtrl!.MoveCtrl.MoveTo(Doorways.GuestBedroom.Inside.Position, 1, 0);
        Ghost.ChangeStation(AIState.Chase);
        run.Frames(2);
        // Taken once the chase has had two frames to halt it; a second later it must be on the
        // very same spot.
        var stance = dog.GetPosition();

        run.Seconds(1);

        Assert.Equal(("Base." + DogClips.AlertBark, stance), (dog.AiCtrl.AnimCtrl.IsPlayingAnimFullName, dog.GetPosition()));
    }

    [Fact]
    public void AfterADeathItLiesAtItsStartUntilThePlayerIsUp()
    {
        Ghost.Clear();
        // Moves it away from its start, so that lying there afterwards proves that Reset brought
        // it back.
        dog.aiView!.Transform.Position = role.characterController.Feet;
        dog.Reset();
        run.Seconds(3);
        Assert.Equal((BehaviorName.Default_Dog, DogAnim.prostrate_idle), (Tree, dog.dogAnim));
        Assert.InRange(Vector3.Distance(dog.AiInfo.createPoint, dog.GetPosition()), 0, 0.05f);

        EventCenter.Dispatch(ConstKey.Event_EnterGameComplete);
        run.Until(() => Tree == BehaviorName.Module_Dog_Follow1);
    }

    [Fact]
    public void TheConditionsOfARemovedTreeStopListening()
    {
        dog.AiCtrl!.BehavCtrl.RemoveBehavior();
        // The count with no tree at all, to which the last check must return.
        var listeners = EventCenter.ListenerCount;
        foreach (var tree in (BehaviorName[])[BehaviorName.Default_Dog, BehaviorName.Module_Dog_Find])
        {
            // The second switch replaces a running tree, so listeners left over from the first
            // would show in the final count.
            dog.AiCtrl.BehavCtrl.SwitchBT(tree);
            run.Frames(2);
            Assert.True(EventCenter.ListenerCount > listeners);
        }

        dog.AiCtrl.BehavCtrl.RemoveBehavior();
        Assert.Equal(listeners, EventCenter.ListenerCount);
    }

    [Fact]
    public void AChaseTakesItFromAScratchAtADoorAndNothingOfTheScratchGoesOn()
    {
        var controllers = dog.AiCtrl!;
        Ghost.Clear();
        controllers.BehavCtrl.RemoveBehavior();
        dog.dogState = DogState.Find;
        // The way out leads through the bedroom door, which was shut on entering the level, so the
        // dog comes to a halt there and scratches.
        controllers.MoveCtrl.MoveTo(Doorways.GuestBedroom.Outside.Position, 2, 0);
        run.Until(() => Playing == DogClips.Scratch, 20);

        Ghost.ChangeStation(AIState.Chase);
        // Gives the chase two frames to replace the clip before scratching and shouting are
        // counted.
        run.Frames(2);
        var scratching = 0;
        for (var frame = 0; frame < 300; frame++, run.Frames())
            scratching += Playing is DogClips.Scratch or DogClips.Shout ? 1 : 0;

        Assert.Equal((BehaviorName.Module_Dog_Follow2, 0), (Tree, scratching));
    }

    [Fact]
    public void AFollowerWaitsAtADoorThatTheLevelKeepsShutUntilThePlayerIsFarOff()
    {
        var (controllers, door) = (dog.AiCtrl!, Doorways.Bathroom);
        Ghost.Clear();
        // Keeps the player near the dog, 1.5 to the side of the door, so that it has reason to
        // wait.
        role.ChangeTrans(door.Outside.Position + door.Pose.Rotation * Vector3.Right * 1.5f + Vector3.Up, Vector3.Zero);
        controllers.BehavCtrl.RemoveBehavior();
        dog.aiView!.Transform.Position = door.Outside.Position;
        dog.dogState = DogState.Follow;
        controllers.MoveCtrl.MoveTo(door.Inside.Position, 2, 0);
        run.Seconds(3);
        Assert.Equal((DogClips.Idle, true), (Playing, controllers.MoveCtrl.navMeshAgent.IsStopped));

        // The doorway farthest from the dog. Only the player moves, so distance alone must set the
        // dog walking again.
        var farOff = Doorways.All.MaxBy(doorway => Vector3.Distance(doorway.Inside.Position, dog.GetPosition()))!.Inside;
        role.ChangeTrans(farOff.Position + Vector3.Up, Vector3.Zero);
        run.Seconds(0.5f);
        Assert.Equal((DogClips.Walk, false), (Playing, controllers.MoveCtrl.navMeshAgent.IsStopped));
    }

    [Theory]
    [InlineData(50, 35)]
    [InlineData(-50, -50)]
    public void ItsHeadTurnsOnTopOfItsPoseAndIsLimitedOnlyToTheRight(float bearing, float turn)
    {
        var (body, head) = (dog.aiView!.Transform, dog.aiView.HeadPoint);
        dog.AiCtrl!.BehavCtrl.RemoveBehavior();
        run.Frames();
        body.EulerAngles = Vector3.Zero;
        // Places the body so that the player's look point lies one unit away at the given bearing,
        // with the body itself facing zero.
        body.Position = role.LookPoint.Position - Quaternion.Euler(0, bearing, 0) * Vector3.Forward;
        var posed = head.Rotation;

        dog.LookAtPlayer();
        // A second call without a frame between must not add to the first: a bearing of 50 gives
        // 35 to the right, not 70, while 50 to the left is reached in full.
        dog.LookAtPlayer();

        Assert.InRange(Quaternion.Angle(Quaternion.Euler(0, turn, 0) * posed, head.Rotation), 0, 0.5f);
    }
}
