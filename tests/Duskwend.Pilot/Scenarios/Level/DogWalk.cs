namespace Duskwend.Pilot;

public sealed class DogWalk : Scenario
{
    private Pilot pilot = null!;

    public override string Name => "dog";

    public override string Description =>
        "The dog follows over the storeys, guards, barks at a chase, scratches at a door and leads to an item.";

    private static Dog Dog => Dog.dog ?? throw new StepFailure("there is no dog");

    public override void Run(Pilot pilot)
    {
        this.pilot = pilot;
        AiWatch.Keep(pilot);
        pilot.LaunchAgain().EnterLevel().Wait(1).LookAt(Dog.GetPosition()).Shot("at the start");

        pilot.Step("IT LEADS TO THE KEY ITEM").Use(PropsName.Note01).FinishInspecting().Wait(2).WalkTo(Spots.GuestBedroom.Wake.Position);
        var key = pilot.Prop(PropsName.Key01);
        AskForAClue().WaitUntil("it scratches by the key", () => IsPlaying(DogClips.Scratch) && IsNear(key.Transform.Position, 1.2f), 20);
        pilot.LookAt(Dog.GetPosition()).Shot("at the key").Use(key).FinishInspecting();
        pilot.WaitUntil("it follows again", () => Dog.dogState == DogState.Follow);

        pilot.Step("IT SCRATCHES AT A LOCKED DOOR").WalkTo(Spots.GuestBedroom.Wake.Position).Wait(3);
        var door = (DoorProp)pilot.Prop(PropsName.DoorKnocking);
        AskForAClue().WaitUntil("it scratches at the door", () => IsPlaying(DogClips.Scratch) && IsNear(door.Transform.Position, 1.2f), 20);
        pilot.Wait(0.4f).LookAt(Dog.GetPosition() + Vector3.Up * 0.5f).Shot("at the door").Expect("the door holds", () => !door.isOpen);

        pilot.LeaveToMenu().EnterLevel();
        var night = new Walkthrough(pilot).Waking();
        var wardrobe = (HideProp)pilot.Prop(PropsName.Cabinet);
        pilot.Step("IT GUARDS").HideIn(wardrobe);
        pilot.WaitUntil("it sits by the wardrobe", () => IsPlaying(DogClips.Sit) && IsNear(wardrobe.dogGuardPoint!.Position, 1.3f))
            .Shot("on guard").ComeOut();

        pilot.Step("IT BARKS AT A CHASE").WalkTo(Doorways.GuestBedroom.Outside.Position)
            .WaitUntil("she gives chase", () => pilot.Role.aiChase, 120);
        pilot.WaitUntil("it barks",
            () => Dog.dogState == DogState.Fight && Mixer.Current.PlayingSources.Contains(Dog.audioSource!.audioSource), 1);
        pilot.LookAt(Dog.GetPosition() + Vector3.Up).Shot("barking");

        pilot.Step("IT FOLLOWS OVER THE STOREYS");
        night.Upstairs().GroundFloor();
        ExpectAtHeel(Storey.Ground);
        night.Below();
        ExpectAtHeel(Storey.Below);
    }

    private static bool IsPlaying(string clip) => Dog.AiCtrl!.AnimCtrl.IsPlayingAnimFullName == $"Base.{clip}";

    private static bool IsNear(Vector3 point, float metres) => (Dog.GetPosition() - point).Flat.Length() < metres;

    private Pilot AskForAClue() => pilot.WaitForControl().Press(Key.H).Click(Pilot.Popup.btn1).Wait(3.5f);

    private void ExpectAtHeel(Storey storey) => pilot
        .WaitUntil("it is at heel", () => Dog.DistanceToPlayer() < 3.5f && MathF.Abs(Dog.GetPosition().Y - storey.Floor) < 0.1f, 4)
        .LookAt(Dog.GetPosition()).Shot($"at heel at {storey.Floor} m");
}
