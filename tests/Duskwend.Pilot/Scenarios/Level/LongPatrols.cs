namespace Duskwend.Pilot;

/// <summary>Watches every AI through a whole night, with ten minutes in hiding on each storey.</summary>
public sealed class LongPatrols : Scenario
{
    private const float SecondsOnEachStorey = 600;
    private const float LongestStandstill = 20;

    private readonly List<Collider> touched = [];
    private (Vector3 Place, float Time) lastMove;

    public override string Name => "patrol";

    public override string Description => "Ten minutes of patrol on each storey: no AI is stuck, inside a wall or off the floor.";

    public override void Run(Pilot pilot)
    {
        pilot.LaunchAgain().EnterLevel();
        pilot.FrameEnded += () => Watch(pilot);
        var night = new Walkthrough(pilot).Waking();
        WaitInHiding(pilot, Spots.GuestBedroom.Cabinet, Spots.Patrols.Upper);
        night.Upstairs();
        WaitInHiding(pilot, Spots.Hall.Cabinet, Spots.Patrols.Ground);
        night.GroundFloor();
        WaitInHiding(pilot, Spots.Cellar.WestCabinet, Spots.Patrols.Below);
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

    private void Watch(Pilot pilot)
    {
        if (Time.Frame % 6 != 0 || !pilot.IsInLevel || !pilot.HasControl)
            return;
        var ghost = pilot.Ghost;
        if (ghost is not { state: AIState.Patrol } || Vector3.Distance(ghost.GetPosition(), lastMove.Place) > 0.5f)
            lastMove = (ghost?.GetPosition() ?? default, Time.Elapsed);
        if (Time.Elapsed - lastMove.Time > LongestStandstill)
            pilot.Fail($"the ghost has stood at {lastMove.Place:F2} for {LongestStandstill} s");

        // The girl leaves the floor when she rushes, and is meant to.
        foreach (var ai in (AIBase?[])[ghost, Dog.dog])
        {
            if (ai is { IsShown: true } && Fault(ai) is { } fault)
                pilot.Fail($"{ai.aiView.Owner.Name} at {ai.GetPosition():F2} is {fault}");
        }
    }

    private string? Fault(AIBase ai)
    {
        var feet = ai.GetPosition();
        if (Navigation.Surface!.NearestPoint(feet, 0.2f) is not { } floor || MathF.Abs(floor.Y - feet.Y) > 0.1f)
            return "off the floor";
        touched.Clear();
        Physics.FindOverlaps(Solid.Sphere(feet + Vector3.Up * 0.5f, 0.1f), touched);

        // A door's leaf may swing through whoever stands in its way.
        var wall = touched.Find(solid =>
            solid is { IsTrigger: false, Body: null } and not CharacterController && solid.Owner.GetInParents<DoorProp>() is null);
        return wall is null ? null : $"inside {wall.Owner.Path}";
    }
}
