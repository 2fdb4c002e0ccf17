/*
 * Checks the layout of the loaded house scene: that spots can be seen, reached and rest on their
 * furniture, that hiding places are near, and that each door closes off the right part. The test
 * framework makes a new instance for each test, so each one loads the house afresh. Spots are
 * gathered by reflection, and the checks on them collect the names of those that break the rule,
 * so a failure names the culprits. Routes are planned into one path object that the tests reuse.
 */
using System.Reflection;

namespace Duskwend.Tests;

public sealed class HouseTests : IDisposable
{
    private const float EyeHeight = 1.5f;

    private readonly TestRun run = new();
    /// <summary>
    /// Each FindPath call fills this anew, so Length and Blocker have to be read before the next
    /// call.
    /// </summary>
    private readonly NavigationPath path = new();

    public HouseTests() => Assert.True(Scenes.LoadNow(Level.HouseScene.ToString()));

    private static Vector3 Waking => Spots.GuestBedroom.Wake.Position;

    /// <summary>
    /// Takes the public static Pose fields of the classes nested in Spots, so a new spot is checked
    /// without being listed here. The names have the form Room.Spot.
    /// </summary>
    private static IEnumerable<(string Name, Pose Pose)> NamedSpots =>
        from room in typeof(Spots).GetNestedTypes()
        from spot in room.GetFields(BindingFlags.Public | BindingFlags.Static)
        where spot.FieldType == typeof(Pose)
        select ($"{room.Name}.{spot.Name}", (Pose)spot.GetValue(null)!);

    public void Dispose() => run.Dispose();

    [Fact]
    public void EverySpotCanBeSeenAndReachedFromWalkableFloor()
    {
        var surface = Navigation.Surface!;
        var eyes = Enumerable.Range(0, surface.CellCount).Select(cell => surface.CentreOf(cell) + Vector3.Up * EyeHeight).ToArray();

        // The exit is reached by the ladder, which is no part of the walkable surface.
        var hidden = NamedSpots.Where(spot => spot.Pose != Spots.Underpass.Exit).Where(spot =>
        {
            // Slightly above and in front of the spot, in its own frame, so that the ray doesn't
            // have to end in the surface behind or below it.
            var target = spot.Pose.TransformPoint(new Vector3(0, 0.05f, 0.03f));
            // Both limits matter: for a target 1.5 below the eye, the 1.9 limit already allows
            // only about 1.17 across the floor, while for a target at eye height the flat limit of
            // 1.5 is the tighter one.
            return !eyes.Any(eye => Vector3.Distance(eye, target) < 1.9f && (eye - target).Flat.Length() < 1.5f
                && !Physics.CastRay(eye, (target - eye).Normalized, out _, Vector3.Distance(eye, target)));
        });

        Assert.Empty(hidden.Select(spot => spot.Name));
    }

    [Fact]
    public void EverySurfaceSpotRestsOnItsFurniture()
    {
        // ".On" matches spots whose own name begins with On. The ray starts 0.1 above the spot, so
        // a hit at 0.07 to 0.13 counts as resting; no hit within 1 is a failure too.
        var adrift = NamedSpots.Where(spot => spot.Name.Contains(".On")).Where(spot =>
            !Physics.CastRay(
                spot.Pose.Position + Vector3.Up * 0.1f, Vector3.Down, out var hit, 1) || MathF.Abs(hit.Distance - 0.1f) > 0.03f);

        Assert.Empty(adrift.Select(spot => spot.Name));
    }

    [Fact]
    public void HidingPlacesAndPatrolPointsHaveFreeFloor()
    {
        Vector3[] places =
        [
            .. LevelFurniture.Cabinets.Concat(LevelFurniture.Chests).Select(pose => pose.TransformPoint(Vector3.Forward * 0.9f)),
            .. Spots.Patrols.UpperCorridor, .. Spots.Patrols.MasterBedroom, .. Spots.Patrols.MasterBedroomNook, .. Spots.Patrols.Study,
            .. Spots.Patrols.MasterBedroomSouth, .. Spots.Patrols.Washroom, .. Spots.Patrols.LivingRoom, .. Spots.Patrols.Hall,
            .. Spots.Patrols.Below, .. Spots.Patrols.StairFoot, .. Spots.Patrols.Cellar,
        ];

        // Floor within 0.2 isn't enough, as it could be an island, so a way from the waking spot
        // is required as well.
        Assert.DoesNotContain(places, place =>
            Navigation.Surface!.NearestPoint(place, 0.2f) is null || !Navigation.FindPath(Waking, place, path));
    }

    [Fact]
    public void NoSpotIsALongRunFromAHidingPlace()
    {
        var doors = LevelFurniture.Cabinets.Select(pose => pose.TransformPoint(Vector3.Forward * 0.9f))
            .Concat(LevelFurniture.Beds.Select(pose => pose.TransformPoint(Vector3.Forward * 1.5f))).ToArray();

        // The length is read only after FindPath has succeeded for the same door; one hiding place
        // within 10 is enough.
        var exposed = NamedSpots.Where(spot => spot.Pose != Spots.Underpass.Exit)
            .Where(spot => !doors.Any(door => Navigation.FindPath(spot.Pose.Position, door, path) && path.Length <= 10));

        Assert.Empty(exposed.Select(spot => spot.Name));
    }

    [Fact]
    public void EachGateShutsOffWhatLiesBeyondItAndNothingElse()
    {
        (Doorway Gate, Pose Beyond, Pose StillOpen)[] gates =
        [
            (Doorways.GuestBedroom, Spots.Gallery.Middle, Spots.GuestBedroom.Middle),
            (Doorways.GirlsRoom, Spots.GirlsRoom.Middle, Spots.Study.Middle),
            (Doorways.Study, Spots.Study.Middle, Spots.MasterBedroom.Middle),
            (Doorways.MasterBedroom, Spots.MasterBedroom.Middle, Spots.Hall.Middle),
            (Doorways.Stairs, Spots.Hall.Middle, Spots.Gallery.Landing),
            (Doorways.Kitchen, Spots.Kitchen.Middle, Spots.DiningRoom.Middle),
            (Doorways.Cellar, Spots.Cellar.Middle, Spots.Washroom.Middle),
            (Doorways.Storeroom, Spots.Storeroom.Middle, Spots.InterrogationRoom.Middle),
            (Doorways.InterrogationRoom, Spots.InterrogationRoom.Middle, Spots.Underpass.LadderFoot),
            (Doorways.Underpass, Spots.Underpass.LadderFoot, Spots.BellChamber.Middle),
        ];
        foreach (var (gate, beyond, stillOpen) in gates)
        {
            var door = new SceneObject("Door");
            door.Add<NavigationObstacle>(obstacle => (obstacle.Center, obstacle.Size) = (gate.Bounds.Center, gate.Bounds.Size));
            run.Frames();

            // An obstacle doesn't make FindPath fail: the way leads through it and names it as
            // Blocker. No blocker here means there is a route round the gate.
            Assert.True(
                Navigation.FindPath(Waking, beyond.Position, path) && path.Blocker is not null,
                $"there is a way round {gate.Pose.Position}");
            Assert.True(
                Navigation.FindPath(Waking, stillOpen.Position, path) && path.Blocker is null, $"{gate.Pose.Position} shuts off too much");
            // Doors must not pile up: a guest bedroom door left standing would block the way from
            // the waking spot to the places that later gates should leave open.
            door.DestroyNow();
        }
    }
}
