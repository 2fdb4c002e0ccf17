/*
 * Drives one night through five deaths in a row and checks the player's state after each. Run
 * first picks up a bottle of medicine for the third death to spend, then follows the hit points: 2
 * after the first death, 1 after the second, and still 1 after the medicine and after the video.
 * The steps depend on this order, since the fifth death needs both rescues to be used up.
 * WatchAttack follows the first three catches from attack to hint, ExpectBackInPlay checks the
 * return, and two helpers let the ghost see the player hide.
 */
namespace Duskwend.Pilot;

/// <summary>Five deaths in one night: in each kind of place, and with each way of being out of hit points.</summary>
public sealed class Deaths : Scenario
{
    public override string Name => "deaths";

    public override string Description =>
        "Dies in the open, in a cabinet and under a bed; is saved by medicine, by a video, and by nothing.";

    public override void Run(Pilot pilot)
    {
        pilot.LaunchAgain().EnterLevel();
        new Walkthrough(pilot).Waking();
        var drawer = pilot.Prop(PropsName.Drawer, Spots.GuestBedroom.Chest.Position);
        pilot.Use(drawer).Wait(1).Shot("drawer by the open door")
            .WalkTo(Storey.Upper.Point(3.9f, 10.6f)).LookAt(drawer.LookPosition + new Vector3(0, -0.1f, 0.4f)).Shot("drawer from the door")
            .WalkTo(Storey.Upper.Point(3.6f, 8.9f)).LookAt(drawer.LookPosition + new Vector3(0, 0, 0.5f)).Shot("drawer from the south")
            .Use(PropsName.YaoPing02);
        // Taking the bottle from the inspection window puts it in the backpack, where the bed
        // death later checks that it is gone.
        pilot.WaitForWindow(WinName.LookUpUI).Click(SceneObject.FindComponent<LookUpUI>()!.tackBtn);

        pilot.Step("IN THE OPEN").GetCaught();
        WatchAttack(pilot, Role.AttackScene, "open", inHiding: false).DismissDeath().Wait(2.5f).Shot("revival").WaitForControl();
        ExpectBackInPlay(pilot, hitPoints: 2);

        pilot.Step("IN A CABINET");
        HideInCabinetBeforeHerEyes(pilot);
        WatchAttack(pilot, Role.AttackScene, "cabinet", inHiding: true).Revive();
        ExpectBackInPlay(pilot, hitPoints: 1);

        pilot.Step("UNDER A BED, WITH MEDICINE");
        HideUnderBedBeforeHerEyes(pilot);
        WatchAttack(pilot, Role.BedAttackScene, "bed", inHiding: true).DismissDeath().Wait(3).Shot("last hit point").WaitForControl();
        // The player went in with 1 hit point, so the medicine has to make up for the one lost: 1
        // - 1 + 1 = 1.
        ExpectBackInPlay(pilot, hitPoints: 1);
        pilot.Expect("the medicine is gone", () => BattleBackpackCtrl.Current!.GetPropByName(MedicineProp.ObjectName) is null);

        pilot.Step("WITH A VIDEO").GetCaught().DismissDeath().WaitUntil("the offer", () => Pilot.Popup.IsRunning, 20)
            .Wait(0.5f).Shot("offer");
        pilot.Click(Pilot.Popup.btn1).WaitForControl().WaitUntil("the hit point", () => pilot.Role.hp > 0);
        ExpectBackInPlay(pilot, hitPoints: 1);

        pilot.Step("WITH NEITHER").GetCaught().DismissDeath();
        pilot.WaitUntil("the last words", () => Pilot.Overlays.BlackMaskChange.text.Value != "", 30).Wait(1).Shot("the end");
        pilot.WaitForMenu().Expect("the level has been left", () => !pilot.IsInLevel && Player.player.role is null);
    }

    private static Pilot WatchAttack(Pilot pilot, string scene, string place, bool inHiding) => pilot
        .WaitUntil($"the attack {scene}", () => SceneObject.Find(scene + "(Clone)") is not null, 40).Wait(1).Shot($"attack {place}")
        .WaitUntil("the hint", () => Pilot.Overlays.SkipAnimUI.IsRunning, 20).Wait(2).Shot($"hint {place}")
        .Expect("the hint speaks to the way she caught us", () => FitsTheCatch(pilot, inHiding));

    /// <summary>
    /// The cause must agree with inHiding, and the text on the mask must be one of the translated
    /// hints for that cause. For inHiding false, any cause but Hiding passes. Single throws unless
    /// exactly one record has the cause.
    /// </summary>
    private static bool FitsTheCatch(Pilot pilot, bool inHiding)
    {
        var caught = pilot.Role.howCaught;
        var mask = Pilot.Overlays.BlackMaskChange;
        var hints = mask.node.Single(record => record.caught == caught).text.Select(LanguageController.Instance.GetContent);
        return (caught == HowCaught.Hiding) == inHiding && hints.Contains(mask.text.Value);
    }

    private static void ExpectBackInPlay(Pilot pilot, int hitPoints) => pilot
        .Expect($"{hitPoints} hit points", () => pilot.Role.hp == hitPoints && GameUI.View!.heartLines[3 - hitPoints].IsShown)
        .Expect("the player stands free",
            () => !pilot.Role.ContainBuff(BuffID.Hiding) && pilot.Role.roleCamera.FieldOfView == pilot.Role.cameraFov)
        .Expect("the ghost is back", () => pilot.Ghost is not null);

    /// <summary>Slips to the cabinet in the corridor while she is at the far end of her round, and gets in as she comes back.</summary>
    internal static void HideInCabinetBeforeHerEyes(Pilot pilot)
    {
        var cabinet = pilot.Prop(PropsName.Cabinet, Spots.Gallery.SouthCabinet.Position);
        pilot.WaitUntil("she is out of the way", () => pilot.Ghost!.GetPosition() is { X: > 11.5f, Z: < 7 }, 120).WalkTo(cabinet);
        // The chase must have begun before the cabinet is used, or she would not have seen the
        // player get in. GhostHunt relies on this too.
        pilot.WaitUntil("she gives chase", () => pilot.Role.aiChase, 120).Use(cabinet).Wait(1).TryWaitForControl();
    }

    /// <summary>Lets her follow into the bedroom, and crawls under only when she can see it.</summary>
    private static void HideUnderBedBeforeHerEyes(Pilot pilot)
    {
        var bed = pilot.Prop(PropsName.Bed, Spots.GuestBedroom.Bed.Position);
        pilot.LetHerSee().WalkTo(Doorways.GuestBedroom.Outside.Position);
        // Both conditions matter: she must be chasing and within 3.2 m, so that she follows into
        // the room instead of losing the trail at the door.
        pilot.WaitUntil("she is close behind", () => pilot.Role.aiChase && pilot.Ghost!.DistanceToPlayer() < 3.2f, 120);
        pilot.WalkTo(Storey.Upper.Point(1.75f, 10.1f)).LookAt(bed.LookPosition);
        pilot.WaitUntil("she can see the bed", () => pilot.Ghost!.HasLineToPlayer(), 30).Use(bed);
    }
}
