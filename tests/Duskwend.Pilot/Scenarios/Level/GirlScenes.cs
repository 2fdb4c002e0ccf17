/*
 * Plays the night as far as the storeroom and checks the girl's three appearances on the way.
 * Between the scenes Run collects and uses the items that open the next room, so its chain of
 * keys, fuses and doors has to keep its order. Ghost mode is taken again after the Walkthrough's
 * steps and after the electric box. Girl finds her by the behaviour that belongs to a scene;
 * LeadsToTheWashroom and WaitsBehind then follow her until her view is gone.
 */
using static Duskwend.Game.PropsName;

namespace Duskwend.Pilot;

/// <summary>Meets the girl wherever she appears after the tutorial, in ghost mode, so that her mother does not interrupt.</summary>
public sealed class GirlScenes : Scenario
{
    private Pilot pilot = null!;

    public override string Name => "girl";

    public override string Description => "The girl leads to the washroom, and waits in the kitchen and the storeroom until she is seen.";

    public override void Run(Pilot pilot)
    {
        this.pilot = pilot;
        pilot.LaunchAgain(GameModel.Normal).EnterLevel();
        var night = new Walkthrough(pilot).Waking();
        pilot.Wait(1).TakeGhostMode();
        night.Upstairs();
        pilot.Wait(3).TakeGhostMode();
        LeadsToTheWashroom();

        pilot.Use(shuitong).FinishInspecting().Use(ClockKey).FinishInspecting().Use(PropsName.Clock).UseChosen().Wait(1);
        // Fuses lie in two places, so a position goes with the name: this one is by the clock, the
        // other in the kitchen chest. The electric box takes both, which is why it is used twice.
        pilot.Use(Fuse, Spots.Hall.Clock.Position).FinishInspecting();
        TakeFromDrawer(Key03, Spots.DiningRoom.Chest);
        // The numbers in the behaviour names do not follow the order of the night: 2 is the
        // washroom, 4 the kitchen and 3 the storeroom.
        WaitsBehind(Doorways.Kitchen, BehaviorName.Default_LittleGirl4, "the kitchen");

        TakeFromDrawer(Fuse, Spots.Kitchen.Chest);
        pilot.Use(ElectricBox).UseChosen().Wait(1).Use(ElectricBox).UseChosen().Wait(5).TakeGhostMode();
        pilot.Use(Key04).FinishInspecting().Use(DoorIron).UseChosen().Wait(1).Use(Taser).FellGhost().Wait(1).Use(Key05).FinishInspecting();
        WaitsBehind(Doorways.Storeroom, BehaviorName.Default_LittleGirl3, "the storeroom");
    }

    private static AIBase Girl(BehaviorName scene) =>
        BattleController.Instance.GetCtrl<BattleAICtrl>()!.FindAI(ai => ai.AiInfo.behaviorID == scene)
        ?? throw new StepFailure($"the girl of {scene} is gone before her time");

    private void LeadsToTheWashroom()
    {
        // Fetched before the fish is used, while she exists but is not yet shown, so that the wait
        // can watch this same girl appear.
        var girl = Girl(BehaviorName.Default_LittleGirl2);
        var bucket = Spots.Washroom.Bucket.Position;
        pilot.Step("SHE LEADS TO THE WASHROOM").Use(PropsName.Fish).WaitUntil("she appears", () => girl.IsShown).Wait(2);
        pilot.LookAt(girl.aiView!.ChestPoint.Position).Shot("leading").Wait(4).WalkTo(Doorways.Washroom.Inside.Position);
        pilot.WaitUntil("she points", () => girl.AiCtrl!.AnimCtrl.currentAnim == AIAnimState.Specified, 20).Wait(1.5f);
        pilot.LookAt(bucket + Vector3.Up * 0.5f).Shot("pointing");
        // Compares the way she faces with the line from her to the bucket and allows less than 20
        // degrees between them.
        pilot.Expect("it is the bucket", () => Vector3.Angle(girl.aiView.Transform.Forward, bucket - girl.GetPosition()) < 20);
        pilot.WaitUntil("she is gone", () => !girl.HasView);
    }

    private void WaitsBehind(Doorway doorway, BehaviorName scene, string room)
    {
        pilot.Step($"SHE WAITS IN {room.ToUpperInvariant()}").Use(DoorPlank, doorway.Pose.Position)
            .UseChosen().Wait(1).WalkTo(doorway.Outside);
        var girl = Girl(scene);
        pilot.Expect("she shows through the door", () => girl.HasLineToPlayer() && girl.aiView!.Render!.IsInView).Shot(room);
        // No LookAt comes before this, so walking ahead relies on the way WalkTo left the pilot
        // facing at the doorway.
        pilot.HoldUntil(Key.W, () => girl.DistanceToPlayer() < 2.5f, 3);
        pilot.WaitUntil("her face fills the screen", () => GameUI.View!.girlUI.IsShown).Wait(0.1f).Shot($"her face in {room}");
        pilot.Expect("she is gone", () => !girl.HasView);
    }

    private void TakeFromDrawer(PropsName item, Pose chest)
    {
        // Either kind of drawer will do; the one nearest the chest is opened. At least one must
        // exist, since the result is taken as not null.
        pilot.Use(pilot.Props.Where(view => view.model?.m_info?.name is Drawer or DrawerPainted)
            .MinBy(view => Vector3.Distance(view.Transform.Position, chest.Position))!);
        pilot.Wait(1).Use(item, chest.Position).FinishInspecting();
    }
}
