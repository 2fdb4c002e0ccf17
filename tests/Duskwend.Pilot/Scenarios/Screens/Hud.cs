/*
 * Plays through the start of a level so that each part of the HUD comes up for its own reason,
 * then expects it to be running and reviews its texts. The steps build on one another: the ghost
 * must be in sight for the warning, and the cup in use before throwing is offered. WaitForControl
 * stands between steps wherever the next one needs the player to be free again.
 */
namespace Duskwend.Pilot;

/// <summary>Brings out every part of the HUD by playing, and checks its texts at each shape of window.</summary>
public sealed class Hud : Scenario
{
    public override string Name => "hud";

    public override string Description =>
        "Shows the HUD's banner, tips, hand buttons, clue, chase warning and gamepad keys, and checks them for legibility.";

    private static GameUI View => GameUI.View!;

    public override void Run(Pilot pilot)
    {
        pilot.LaunchAgain(GameModel.Normal).EnterLevel().Wait(0.5f).Expect("the room is named", () => View.playerInArea.IsRunning)
            .Review("banner");
        new Walkthrough(pilot).Waking();
        pilot.LetHerSee();
        pilot.LookAt(pilot.Ghost!.aiView!.ChestPoint.Position).Expect("the warning pulses", () => View.warningImage.IsRunning)
            .Shot("pulse").Review("chase");
        pilot.TakeGhostMode().Expect("the mode's time is shown", () => View.modleRemainTime.IsRunning && View.ghostImage.IsRunning);

        pilot.Use(PropsName.Cup, Spots.GuestBedroom.Middle.Position).WaitForControl()
            .Expect("throwing is offered", () => View.throwBtn.IsRunning && View.lookPoint.IsShown).Review("throw");
        pilot.Press(Key.H).Wait(0.4f).Review("clue").Click(Pilot.Popup.btn1).WaitForControl();
        pilot.LookAt(View.nextKeyItemMark.keyPropView!.Transform.Position);
        pilot.Expect("the key item is marked", () => View.nextKeyItemMark.markRoot.IsRunning && !View.getClueBtn.IsRunning).Shot("marker");
        pilot.Hold(Key.Alt).Frames(2).Shot("pointer").Release(Key.Alt).Frames(2);

        // No step has thrown the cup, so it is hiding that takes the throw button away.
        pilot.HideIn((HideProp)pilot.Prop(PropsName.Cabinet)).Press(Key.PadUp).Frames(2)
            .Expect("nothing is thrown from hiding", () => !View.throwBtn.IsRunning);
        pilot.Review("hidden").ComeOut();
    }
}
