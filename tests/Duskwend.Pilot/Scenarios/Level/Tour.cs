/*
 * Plays the night act by act and, after each stretch of the walkthrough, goes back through the
 * rooms it opened to picture them. A watcher hooked to the end of the frame collects banner texts
 * the whole time, and their number is compared with the number of AreaType values at the end. The
 * acts must keep their order, because Visit walks to rooms that the act before it has unlocked.
 */
namespace Duskwend.Pilot;

/// <summary>Follows the walkthrough in ghost mode, and looks into every room of a storey once its doors are unlocked.</summary>
public sealed class Tour : Scenario
{
    /// <summary>
    /// A set, because Watch adds the same text again on each frame that a banner runs.
    /// </summary>
    private readonly HashSet<string> banners = [];

    public override string Name => "tour";

    public override string Description => "Walks from the wake-up into all sixteen rooms and up the ladder, with a picture of each.";

    public override void Run(Pilot pilot)
    {
        pilot.LaunchAgain(GameModel.Normal).EnterLevel(skip: false);
        pilot.FrameEnded += () => Watch(pilot);

        var night = new Walkthrough(pilot);
        night.Waking();
        pilot.TakeGhostMode();
        night.Upstairs();
        Visit(pilot, Spots.Study.Middle, Spots.MasterBedroom.Middle, Spots.GirlsRoom.Middle, Spots.Bathroom.Middle, Spots.Gallery.Middle,
            Spots.GuestBedroom.Middle);
        night.GroundFloor();
        Visit(pilot, Spots.Washroom.Middle, Spots.Hall.Middle, Spots.LivingRoom.Middle, Spots.Porch.Middle, Spots.DiningRoom.Middle,
            Spots.Kitchen.Middle);
        night.Below();
        Visit(pilot, Spots.InterrogationRoom.Middle, Spots.Storeroom.Middle, Spots.Cellar.Middle);
        // Hooked just before the last act, whose route passes through the underpass.
        pilot.FrameEnded += PictureTheUnderpass;
        night.Bell();

        pilot.Expect("every room was named", () => banners.Count == Enum.GetValues<AreaType>().Length);

        // The walkthrough runs through there without stopping.
        void PictureTheUnderpass()
        {
            if (Player.player.role is not null && Vector3.Distance(pilot.Feet, Spots.Underpass.Middle.Position) < 1.5f)
            {
                // Unhooked before the picture, so that the frames still spent within 1.5 of the
                // middle take no second one.
                pilot.FrameEnded -= PictureTheUnderpass;
                pilot.Shot(nameof(Rooms.Underpass));
            }
        }
    }

    private static void Visit(Pilot pilot, params Pose[] spots)
    {
        foreach (var spot in spots)
        {
            // Each pose must lie inside a room, since a null here would fail on the next line.
            var room = Rooms.At(spot.Position)!;
            pilot.Step($"visit {room.Name}").WalkWarilyTo(spot.Position).Face(spot.Rotation.EulerAngles.Y, pitch: 6);
            pilot.Hold(Key.R).Wait(0.5f).Release(Key.R).Wait(0.3f).Shot(room.Name);
            pilot.Expect($"{room.Name} has been announced", () => AreaTrigger.areaTypes.Contains(room.Area));
        }

        pilot.TakeGhostMode();
    }

    private void Watch(Pilot pilot)
    {
        pilot.KeepInsideTheHouse();
        if (GameUI.View?.playerInArea is { IsRunning: true } banner)
            banners.Add(banner.Value);
    }
}
