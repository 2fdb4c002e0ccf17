using static Duskwend.Game.BehaviorName;

namespace Duskwend.Content;

/// <summary>The dog's trees. The dog, the player and the HUD switch between them; few of them end by themselves.</summary>
public sealed class DogTrees : TreeRecipe
{
    private const float TrotSpeed = 1.9f;
    private const float RunSpeed = 3;
    private const float TurnPerUpdate = 4;

    protected override IEnumerable<(BehaviorName, string, BehaviourTask)> Trees =>
    [
        // Not every way of waking up is announced, so the player's first step rouses the dog as well.
        (Default_Dog, "Lies by until the player is up.", InOrder(
            Race(Keep(DogClips.Lying), new IfPlayerEnterGameComplete(), Until(new IfPlayerMoving())),
            FacePlayer(seconds: 0.5f),
            SwitchTo(Module_Dog_Follow1))),

        (Module_Dog_Follow1, "Keeps to heel, and amuses itself while the player stands.", InOrder(
            Trot(),
            Forever(FirstOf(
                When(new IfDistance { distance = 5.5f }, Run(), StandWhileThePlayerDoes()),
                When(new IfDistance { distance = 2.8f }, Trot()),
                InOrder(
                    FacePlayer(seconds: 2),
                    new DogRandomIdle { anims = [DogClips.Sniff, DogClips.WagSlowly, DogClips.Yawn, DogClips.Stretch], time = 3 },
                    new RotateToPlayerPlayIdle { anims = [DogClips.WagFast, DogClips.WagSlowly], rotationSpeed = TurnPerUpdate, time = 3 },
                    new DogRandomIdle { time = 7 }))))),

        (Module_Dog_Follow2, "Warns of a chase, then runs with the player and turns to bark whenever it can.", InOrder(
            Bark(),
            Forever(FirstOf(
                When(new IfNotFight(), SwitchTo(Module_Dog_Follow1)),
                When(new IfDistance { distance = 3.5f }, Run(), StandWhileThePlayerDoes()),
                InOrder(FaceGhost(), Bark()))))),

        (Module_Dog_Fight, "Stands its ground against the chaser until the chase is over.", InOrder(
            FaceGhost(),
            Bark(),
            Race(new DogBarkLoop(), Until(new IfNotFight())),
            SwitchTo(Module_Dog_Follow1))),

        // It sets out again now and then: a door may have been unlocked, or the item moved.
        (Module_Dog_Find, "Leads to the next key item, and scratches and barks there.", FirstOf(
            When(new IfPlayerGetKeyProp(), SwitchTo(Module_Dog_Follow1)),
            Forever(
                new MoveToKeyPoint { anim = DogClips.Run, moveSpeed = 2.4f },
                new RotateToKeyPoint { rotationSpeed = TurnPerUpdate },
                Race(new DogFindKeyPointAnim(), Pause(8))))),

        (Module_Dog_Guard, "Sits by the hiding place, and barks while the ghost is hunting.", InOrder(
            new DogMoveToGuardPoint(),
            Forever(FirstOf(
                When(new IfFight(), FaceGhost(), Bark(), new PlayNSecendAnim { anim = DogClips.Idle, secend = 0.9f }),
                Keep(DogClips.Sit))))),
    ];

    private static BehaviourTask Trot() => new MoveToPlayerFollowPoint { anim = DogClips.Walk, moveSpeed = TrotSpeed };

    private static BehaviourTask Run() => new MoveToPlayerFollowPoint { anim = DogClips.Run, moveSpeed = RunSpeed };

    // A few stairs below the player the dog is at heel and yet counts as far off, so it would run on the spot.
    private static BehaviourTask StandWhileThePlayerDoes() =>
        FirstOf(new IfPlayerMoving(), Race(Keep(DogClips.Idle), Pause(1), Until(new IfPlayerMoving())));

    private static BehaviourTask FacePlayer(float seconds) => new RotateToTarget { rotationSpeed = TurnPerUpdate, time = seconds };

    private static BehaviourTask FaceGhost() => new RotateToGhost { rotationSpeed = 2 * TurnPerUpdate, time = 0 };

    // The task is done as its last bark begins.
    private static BehaviourTask Bark() => InOrder(new DogBark(), Pause(0.52f));
}
