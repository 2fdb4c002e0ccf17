namespace Duskwend.Pilot;

/// <summary>Watches every AI through a whole night, with ten minutes in hiding on each storey.</summary>
public sealed class LongPatrols : Scenario
{
    private const float SecondsOnEachStorey = 600;

    public override string Name => "patrol";

    public override string Description => "Ten minutes of patrol on each storey: no AI is stuck, inside a wall or off the floor.";

    public override void Run(Pilot pilot)
    {
        // On Easy she weeps in the cellar until disturbed; on Normal she walks a round on every storey.
        pilot.LaunchAgain(GameModel.Normal).EnterLevel();
        AiWatch.Keep(pilot);
        var night = new Walkthrough(pilot).Waking();
        WaitInHiding(pilot, Spots.GuestBedroom.Cabinet, Spots.Patrols.UpperCorridor);
        night.Upstairs();
        WaitInHiding(pilot, Spots.Hall.NorthCabinet, Spots.Patrols.MasterBedroomSouth);
        night.GroundFloor();
        WaitInHiding(pilot, Spots.Cellar.WestCabinet, Spots.Patrols.Cellar);
        night.Below().Bell();
    }

    private static void WaitInHiding(Pilot pilot, Pose near, Vector3[] round)
    {
        pilot.Wait(3).UseWarily(pilot.Props.OfType<HideProp>().MinBy(place => Vector3.Distance(place.Transform.Position, near.Position))!);
        pilot.Wait(1).WaitForControl();
        var unvisited = round.ToList();
        for (var waited = 0f; waited < SecondsOnEachStorey; waited += 0.5f)
        {
            pilot.Wait(0.5f);
            unvisited.RemoveAll(point => Vector3.Distance(point, pilot.Ghost!.GetPosition()) < 1);
        }
        pilot.Expect("she has been all round, and not found the player", () => unvisited.Count == 0 && !pilot.IsCaught);
    }
}
