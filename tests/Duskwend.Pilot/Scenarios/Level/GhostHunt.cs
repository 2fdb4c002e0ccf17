/*
 * Provokes the ghost's reactions one at a time and reads them from her state, her behaviour tree
 * and her position. The tests of her senses run as a chain: Patrols leaves the player hidden in
 * the wardrobe, and the cup and footsteps tests each come out of it and end hidden there again.
 * After a catch in the cabinet, the play modes are tried and set back to normal, because the chase
 * and the pistol need a ghost who takes notice. The Walkthrough moves the night on between these
 * parts, so their order in Run matters.
 */
namespace Duskwend.Pilot;

/// <summary>Tries each of the ghost's senses and habits in turn, on Normal, where the play modes are offered.</summary>
public sealed class GhostHunt : Scenario
{
    /// <summary>Up the corridor from the bathroom, with the stairwell's corner between it and the west end of her round.</summary>
    private static readonly Vector3 RoundTheCorner = Storey.Upper.Point(6.6f, 8.3f);

    /// <summary>The corridor's west end, by the bathroom, and its east end, by the master bedroom: out of her round, in her sight.</summary>
    private static readonly Vector3 ByTheBathroom = Storey.Upper.Point(5.7f, 6.3f);
    private static readonly Vector3 ByTheMasterBedroom = Storey.Upper.Point(14.3f, 6.1f);

    /// <summary>The corridor's east end, along the master bedroom's wall and within earshot of her steps inside it.</summary>
    private static readonly Vector3 AlongTheMasterBedroomWall = Storey.Upper.Point(15.1f, 5.2f);

    private static Vector3[] Round => Spots.Patrols.UpperCorridor;

    /// <summary>About as far as the far end of her round is from the guest bedroom's wardrobe.</summary>
    private const float FarOff = 7;
    /// <summary>
    /// Serves both as the spot the cup is thrown towards and as a point on the way when she is led
    /// through the gallery.
    /// </summary>
    private static readonly Vector3 DownTheGallery = Storey.Upper.Point(11.5f, 10.8f);

    private Pilot pilot = null!;

    public override string Name => "ghost";

    public override string Description =>
        "She patrols, listens, chases, searches and kills; falls to the taser alone; obeys the play modes.";

    /// <summary>
    /// For steps that need her in play; where her absence is itself the question, pilot.Ghost is
    /// read directly.
    /// </summary>
    private AIBase Ghost => pilot.Ghost ?? throw new StepFailure("the ghost is not in play");

    /// <summary>
    /// Null while there is no ghost or no tree, so a wait for a certain tree goes on polling
    /// instead of throwing.
    /// </summary>
    private BehaviorName? Tree => pilot.Ghost?.AiCtrl?.BehavCtrl.BtInfo?.BtName;

    private HideProp Wardrobe => (HideProp)pilot.Prop(PropsName.Cabinet, Spots.GuestBedroom.Cabinet.Position);

    public override void Run(Pilot pilot)
    {
        this.pilot = pilot;
        AiWatch.Keep(pilot);
        pilot.LaunchAgain(GameModel.Normal).EnterLevel();
        var night = new Walkthrough(pilot).Waking();
        Patrols();
        ComesToACup();
        ComesToFootsteps();
        LosesAPlayerWhoHidUnseen();
        Deaths.HideInCabinetBeforeHerEyes(pilot.Step("SHE KILLS ONE WHO HID IN HER SIGHT"));
        // The catch is what this step wants. Recovering from it here gives the player back for the
        // play modes.
        pilot.WaitUntil("she opens it", () => pilot.IsCaught, 20).RecoverIfCaught();
        ObeysThePlayModes();

        night.Upstairs();
        ChasesThroughADoorAndDownTheStairs();
        IgnoresThePistol();
        night.GroundFloor().Below();
    }

    private void Patrols()
    {
        pilot.Step("SHE PATROLS").HideIn(Wardrobe);
        // The first point is skipped and the others must be reached in order, with up to 90
        // seconds for each. Being near is not enough: she must be in the Patrol state too.
        foreach (var point in Round[1..])
            pilot.WaitUntil($"she reaches {point}", () => Ghost.state == AIState.Patrol && IsNear(point, 0.8f), 90);
    }

    private void ComesToACup()
    {
        // The player leaves the wardrobe only when she is within 1 m of the last point of her
        // round, which gives time to fetch the cup and throw it.
        pilot.Step("SHE COMES TO A CUP").WaitUntil("she is at the far end of her round", () => IsNear(Round[^1], 1), 90).ComeOut();
        var cup = pilot.Prop(PropsName.Cup, Spots.GuestBedroom.OnWashstand.Position);
        pilot.Use(cup).WalkTo(Doorways.GuestBedroom.Inside.Position).FireAt(DownTheGallery + Vector3.Up);
        pilot.WaitUntil("she hears it break", () => Tree == BehaviorName.Module_Explore, 3);
        // IsNear measures height as well, so the place she heard is brought down to floor level. A
        // noise 1.5 m up would otherwise use up the whole 1.5 m allowed below.
        var pieces = Ghost.AiCtrl!.FightingCtrl.ExceptionPosition.WithY(Storey.Upper.Floor);
        pilot.HideIn(Wardrobe).WaitUntil("she stands over the pieces", () => IsNear(pieces, 1.5f), 40);
        GivesUp();
    }

    private void ComesToFootsteps()
    {
        pilot.Step("SHE COMES TO FOOTSTEPS").WaitUntil("she is far off", () => Ghost.DistanceToPlayer() > FarOff, 90)
            .ComeOut().WalkTo(RoundTheCorner);
        // She has to be close enough to hear but unable to see, or a chase would hide the effect
        // of the footsteps. The 0.2 m is a margin inside the hearing radius: with a radius of 5,
        // she must be nearer than 4.8.
        pilot.WaitUntil("she passes behind the wall",
            () => Ghost.DistanceToPlayer() < pilot.Role.walkAudioRadius - 0.2f && !Ghost.HasLineToPlayer(), 120);
        // Remembered before the steps are made, because the player is back in the wardrobe when
        // she arrives and pilot.Feet would then give the wrong place.
        var steps = pilot.Feet;
        // HoldUntil also returns when its second is over, so the Expect after it is what proves
        // that she heard.
        pilot.LookAt(Doorways.GuestBedroom.Outside.Position + Vector3.Up * 1.5f).HoldUntil(Key.W, () => Tree == BehaviorName.Module_Explore, 1)
            .Expect("she has heard", () => Tree == BehaviorName.Module_Explore);
        pilot.HideIn(Wardrobe).WaitUntil("she comes to where the steps were", () => IsNear(steps, 2), 40).Wait(1).Shot("she listens");
        GivesUp();
    }

    private void LosesAPlayerWhoHidUnseen()
    {
        pilot.Step("SHE LOSES A PLAYER WHO HID UNSEEN")
            .WaitUntil("she is at the far end of her round", () => IsNear(Round[^1], 1), 120).ComeOut();
        pilot.WalkTo(ByTheBathroom).LookAt(Round[^1] + Vector3.Up * 1.5f);
        // The chase must start before the player runs for the wardrobe; otherwise there would be
        // no lost trail for her to search.
        pilot.WaitUntil("she gives chase", () => pilot.Role.aiChase, 60).Shot("seen").HideIn(Wardrobe);
        pilot.WaitUntil("she searches", () => Ghost.state == AIState.Check, 30);
        GivesUp();
        pilot.WaitUntil("she is far off", () => Ghost.DistanceToPlayer() > FarOff, 90).ComeOut();
    }

    private void ObeysThePlayModes()
    {
        var page = OpenModes();
        pilot.Step("PRACTICE MODE").Click(page.trainBtn).Review("play modes").Click(page.saveBtn).Wait(4).Click(page.back);
        pilot.WalkTo(Spots.Gallery.Landing.Position).Expect("she is absent", () => pilot.Ghost is null);

        // The receiver runs before the argument, so the pilot has walked to the doorway by the
        // time OpenModes presses its key. The page found at the first opening is used again for
        // confirm.
        pilot.Step("GHOST MODE").WalkTo(Doorways.GuestBedroom.Outside.Position).Click(OpenModes().ghostBtn).Click(page.confirm);
        pilot.WalkTo(Round[0]).WaitUntil("she is back", () => pilot.Ghost is not null);
        // The distances fall, so each wait is for her to come closer than in the last picture,
        // with a clear line to the player.
        foreach (var metres in (float[])[9, 5, 2.5f, 1.4f])
        {
            pilot.WaitUntil($"she is {metres} m away", () => Ghost.HasLineToPlayer() && Ghost.DistanceToPlayer() < metres, 90);
            pilot.LookAt(Ghost.aiView!.ChestPoint.Position).Shot($"the ghost at {metres} m");
        }
        pilot.Wait(3).Expect("she takes no notice", () => !pilot.IsCaught && Ghost.state != AIState.Chase);

        // Normal mode is taken up again only when she is more than 7 m away, so that she does not
        // catch the player as it begins.
        pilot.WalkTo(Doorways.GuestBedroom.Inside.Position)
            .WaitUntil("she is far off", () => Ghost.DistanceToPlayer() > FarOff, 120).Click(OpenModes().normalBtn).Click(page.confirm);
    }

    private void ChasesThroughADoorAndDownTheStairs()
    {
        // While the ground floor is searched she keeps to the master bedroom: steps along its wall bring her out.
        pilot.Step("SHE CHASES THROUGH A DOOR AND DOWN THE STAIRS");
        // Paces between two points, even turns along the wall and odd ones by the bedroom, until
        // she explores or chases. It stops after 20 paces at the latest, and a missing tree counts
        // as not yet roused.
        for (var pace = 0; pace < 20 && Tree is not (BehaviorName.Module_Explore or BehaviorName.Module_Chase); pace++)
            pilot.WalkTo(pace % 2 == 0 ? AlongTheMasterBedroomWall : ByTheMasterBedroom);
        pilot.LetHerSee();
        var door = (DoorProp)pilot.Prop(PropsName.DoorBadge);
        LeadHerTo(Doorways.Stairs.Outside.Position, DownTheGallery, Spots.Gallery.Middle.Position,
            ByTheBathroom, ByTheMasterBedroom);
        pilot.Expect("she has come upstairs", () => Ghost.GetPosition().Y > Storey.Upper.Floor - 0.1f)
            .WalkTo(Doorways.Stairs.Inside.Position + Vector3.Left * 0.3f);
        // The check itself shuts the door: TryPress acts first, and isOpen is read only if the
        // press worked.
        pilot.Expect("the door can be shut on her", () => pilot.TryPress(door) && !door.isOpen)
            .WalkTo(Spots.Gallery.StairTop.Position + Vector3.Left * 1.5f);
        pilot.WaitUntil("she opens it", () => door.isOpen, 20);
        LeadHerTo(Spots.Hall.StairFoot.Position, Spots.Patrols.Hall[2], Spots.Patrols.Hall[1]);
        pilot.Expect("she has followed down", () => Ghost.GetPosition().Y < 0.1f && !pilot.IsCaught);
    }

    private void IgnoresThePistol()
    {
        var pistol = (M1911)pilot.Prop(PropsName.M1911);
        var bullets = pistol.bulletCount;
        pilot.Step("THE PISTOL DOES NOT HELP").UseWarily(pistol);

        // She may have gone back up to her room by now: the shot is sought where she is.
        for (var deadline = pilot.PlayedSeconds + 120; !pilot.HasClearShot() && pilot.PlayedSeconds < deadline; pilot.Wait(0.2f))
        {
            var replanAt = pilot.PlayedSeconds + 1;
            if (Ghost.DistanceToPlayer() > 4.5f)
                pilot.TryWalkTo(Ghost.aiView!.Transform.Position, until: () => pilot.HasClearShot() || pilot.PlayedSeconds > replanAt);
        }
        // The loop also ends when time runs out, so the shot has to be confirmed before firing.
        pilot.Expect("there is a clear shot", pilot.HasClearShot);
        // The lower bullet count shows that a shot was really fired; without it, her being alive
        // would prove nothing.
        pilot.FireAt(Ghost.aiView!.ChestPoint.Position).Wait(0.6f)
            .Expect("she is unhurt", () => pistol.bulletCount < bullets && !Ghost.isDead);
    }

    /// <summary>Walks on, but never so far ahead that she loses the trail.</summary>
    private void LeadHerTo(params Vector3[] points)
    {
        foreach (var point in points)
        {
            // The walk breaks off when she falls more than 3.6 m behind and goes on to the same
            // point once she is within 3.2 m. The gap between the two limits keeps the pilot from
            // stopping and starting at every step.
            while (pilot.TryWalkTo(point, until: () => Ghost.DistanceToPlayer() > 3.6f) == WalkEnd.Interrupted)
                pilot.WaitUntil("she catches up", () => Ghost.DistanceToPlayer() < 3.2f, 20);
        }
    }

    /// <summary>
    /// Called with the player hidden in the wardrobe. The return to the patrol tree ends the
    /// search, and the catch is checked separately.
    /// </summary>
    private void GivesUp() =>
        pilot.WaitUntil("she gives up", () => Tree == BehaviorName.Module_Patrol, 40)
            .Expect("she did not find the player", () => !pilot.IsCaught);

    private bool IsNear(Vector3 point, float metres) => Vector3.Distance(Ghost.GetPosition(), point) < metres;

    private ModelSelectPage OpenModes()
    {
        pilot.WaitForControl().Press(Key.M).Wait(0.5f);
        return SceneObject.FindComponent<ModelSelectPage>() ?? throw new StepFailure("the play modes did not open");
    }
}
