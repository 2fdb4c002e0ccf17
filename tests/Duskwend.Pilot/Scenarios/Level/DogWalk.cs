/*
 * Checks the dog's behaviour in two visits to the level. The first asks for clues by hand, so that
 * the dog leads to the key and, once that is taken, to the locked door. The second starts again
 * from the menu and lets a Walkthrough carry the night forward, while the dog guards, barks, waits
 * by a shut door and changes storeys. Most checks poll the dog's state, clip and position through
 * the Dog property, and the helpers share the pilot field that Run sets first.
 */
namespace Duskwend.Pilot;

public sealed class DogWalk : Scenario
{
    private Pilot pilot = null!;

    public override string Name => "dog";

    public override string Description =>
        "The dog follows over the storeys, guards, barks at a chase, scratches at a door and leads to an item.";

    /// <summary>
    /// Looked up afresh at each use, so that after the level is entered again the checks read the
    /// current dog. A missing dog fails the step with a message instead of a null reference.
    /// </summary>
    private static Dog Dog => Dog.dog ?? throw new StepFailure("there is no dog");

    public override void Run(Pilot pilot)
    {
        this.pilot = pilot;
        AiWatch.Keep(pilot);
        pilot.LaunchAgain().EnterLevel().Wait(1).LookAt(Dog.GetPosition()).Shot("at the start");

        pilot.Step("IT LEADS TO THE KEY ITEM").Use(PropsName.Note01).FinishInspecting().Wait(2).WalkTo(Spots.GuestBedroom.Wake.Position);
        var key = pilot.Prop(PropsName.Key01);
        AskForAClue().WaitUntil("it scratches at its place by the key", () => IsPlaying(DogClips.Scratch) && IsAtItsPlace(key), 20);
        pilot.LookAt(Dog.GetPosition()).Shot("at the key").Use(key).FinishInspecting();
        pilot.WaitUntil("it follows again", () => Dog.dogState == DogState.Follow);

        pilot.Step("IT SCRATCHES AT A LOCKED DOOR").WalkTo(Spots.GuestBedroom.Wake.Position).Wait(3);
        var door = (DoorProp)pilot.Prop(PropsName.DoorKnocking);
        // Key01 has been taken by now, so the same request for a clue leads on to the door. The
        // key is not used on it, which is why the door must still be shut.
        AskForAClue().WaitUntil("it scratches at its place by the door", () => IsPlaying(DogClips.Scratch) && IsAtItsPlace(door), 20);
        pilot.Wait(0.4f).LookAt(Dog.GetPosition() + Vector3.Up * 0.5f).Shot("at the door").Expect("the door holds", () => !door.isOpen);

        pilot.LeaveToMenu().EnterLevel();
        var night = new Walkthrough(pilot).Waking();
        var wardrobe = (HideProp)pilot.Prop(PropsName.Cabinet, Spots.GuestBedroom.Cabinet.Position);
        pilot.Step("IT GUARDS").HideIn(wardrobe);
        pilot.WaitUntil("it sits by the wardrobe", () => IsPlaying(DogClips.Sit) && IsNear(wardrobe.dogGuardPoint!.Position, 1.3f))
            .Shot("on guard").ComeOut();

        pilot.Step("IT BARKS AT A CHASE").LetHerSee();
        // The state alone would not prove a bark: the dog's own audio source must also be among
        // those the mixer is playing, within 1 second.
        pilot.WaitUntil("it barks",
            () => Dog.dogState == DogState.Fight && Mixer.Current.PlayingSources.Contains(Dog.audioSource!.audioSource), 1);
        pilot.LookAt(Dog.GetPosition() + Vector3.Up).Shot("barking");

        // Once the telephone is answered she keeps behind the master bedroom's locked door, and the stair door stays shut.
        night.Telephone();
        pilot.Step("IT KEEPS TO THE PLAYER AT A DOOR THAT THE LEVEL KEEPS SHUT");
        var stairs = (DoorProp)pilot.Prop(PropsName.DoorBadge);
        pilot.WalkTo(Doorways.Stairs.Outside.Position)
            .WaitUntil("it is at heel", () => Dog.DistanceToPlayer() < 3 && Dog.AiCtrl!.MoveCtrl.navMeshAgent.IsStopped, 6).Wait(2);
        pilot.LookAt(Vector3.Lerp(Dog.GetPosition(), stairs.Transform.Position + Vector3.Up, 0.5f)).Shot("by the stair door")
            .Expect("the door holds, and the dog stays by the player", () => stairs is { locking: true, isOpen: false }
                && Dog.dogState == DogState.Follow && Dog.DistanceToPlayer() < 3);

        pilot.Step("IT FOLLOWS OVER THE STOREYS");
        night.AfterTheTelephone().GroundFloor();
        ExpectAtHeel(Storey.Ground);
        night.Below();
        ExpectAtHeel(Storey.Below);
    }

    private static bool IsPlaying(string clip) => Dog.AiCtrl!.AnimCtrl.IsPlayingAnimFullName == $"Base.{clip}";

    /// <summary>Whether it stands where the scene has it wait for the item, which the player who follows can see.</summary>
    private static bool IsAtItsPlace(PropsView item) =>
        KeyPropDogFindPoint.Find()?.GetStay(item.model!.ID) is { } place && IsNear(place.Position, 0.4f);

    /// <summary>
    /// Height is left out, so a place marked a little above or below the dog's feet still counts as
    /// near.
    /// </summary>
    private static bool IsNear(Vector3 point, float metres) => (Dog.GetPosition() - point).Flat.Length() < metres;

    private Pilot AskForAClue() => pilot.WaitForControl().Press(Key.H).Click(Pilot.Popup.btn1).Wait(3.5f);

    /// <summary>
    /// Distance alone does not tell the storeys apart, so the dog's height must also be within 0.1
    /// m of the storey's floor. On a floor at 0, for example, 0.05 passes and 0.2 does not.
    /// </summary>
    private void ExpectAtHeel(Storey storey) => pilot
        .WaitUntil("it is at heel", () => Dog.DistanceToPlayer() < 3.5f && MathF.Abs(Dog.GetPosition().Y - storey.Floor) < 0.1f, 4)
        .LookAt(Dog.GetPosition()).Shot($"at heel at {storey.Floor} m");
}
