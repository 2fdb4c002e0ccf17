namespace Duskwend.Content;

/// <summary>
/// An opening in a wall. Its pose is on the floor in the middle of the opening, facing out of the room that it shuts off.
/// </summary>
public sealed record Doorway(Pose Pose, float Width = Doorway.DoorWidth, float Height = Doorway.DoorHeight)
{
    public const float DoorWidth = 1.1f;
    public const float DoorHeight = 2.2f;

    /// <summary>A step outside, looking at the door.</summary>
    public Pose Outside => Pose.Offset(new Vector3(0, 0, 1.2f), 180);

    /// <summary>A step inside, looking at the door.</summary>
    public Pose Inside => Pose.Offset(new Vector3(0, 0, -1.2f));

    public Bounds Bounds => Bounds.Empty
        .Including(Pose.TransformPoint(new Vector3(-Width / 2, 0, -Room.WallThickness / 2)))
        .Including(Pose.TransformPoint(new Vector3(Width / 2, Height, Room.WallThickness / 2)));

    public static implicit operator Pose(Doorway doorway) => doorway.Pose;
}

/// <summary>Every way from one room into another. A room named here once has no other door.</summary>
public static class Doorways
{
    public static Doorway GuestBedroom { get; } = Through(Rooms.GuestBedroom.East(10.7f));

    public static Doorway Bathroom { get; } = Through(Rooms.Bathroom.East(6.1f));

    public static Doorway GirlsRoom { get; } = Through(Rooms.GirlsRoom.North(6.1f));

    public static Doorway Study { get; } = Through(Rooms.Study.North(10.2f));

    public static Doorway MasterBedroom { get; } = Through(Rooms.MasterBedroom.North(14.3f));

    /// <summary>The only way between the upper storey and the ground floor.</summary>
    public static Doorway Stairs { get; } = Through(Rooms.Stairhead.East(8.2f));

    /// <summary>It leads nowhere: the tide stands behind it.</summary>
    public static Doorway Front { get; } = new(Storey.Ground.At(10.2f, 0, Side.North));

    public static Doorway PorchToHall { get; } = Through(Rooms.Porch.North(10.2f)) with { Width = 1.8f, Height = 2.4f };

    public static Doorway LivingRoomToPorch { get; } = Through(Rooms.LivingRoom.East(2.7f));

    public static Doorway LivingRoomToHall { get; } = Through(Rooms.LivingRoom.North(6.1f));

    public static Doorway DiningRoomToPorch { get; } = Through(Rooms.DiningRoom.West(2.7f));

    public static Doorway DiningRoomToHall { get; } = Through(Rooms.DiningRoom.North(14.3f));

    public static Doorway Kitchen { get; } = Through(Rooms.Kitchen.West(10.7f));

    public static Doorway Washroom { get; } = Through(Rooms.Washroom.East(10.7f));

    /// <summary>The only way between the ground floor and the storey below.</summary>
    public static Doorway Cellar { get; } = Through(Rooms.CellarHead.East(8.4f));

    public static Doorway CellarFoot { get; } = Through(Rooms.CellarFoot.West(8.4f)) with { Width = 1.6f, Height = 2.5f };

    public static Doorway BellChamber { get; } = Through(Rooms.BellChamber.West(9.5f)) with { Width = 2, Height = 2.4f };

    public static Doorway Storeroom { get; } = Through(Rooms.Storeroom.North(1));

    public static Doorway InterrogationRoom { get; } = Through(Rooms.InterrogationRoom.North(6.2f));

    public static Doorway Underpass { get; } = Through(Rooms.Underpass.South(13.6f));

    /// <summary>From the sluice hut onto the marsh, where the walk ends.</summary>
    public static Doorway Marsh { get; } = Through(Rooms.SluiceHut.North(9.9f)) with { Width = 1.4f };

    public static IReadOnlyList<Doorway> All { get; } =
    [
        GuestBedroom, Bathroom, GirlsRoom, Study, MasterBedroom, Stairs,
        Front, PorchToHall, LivingRoomToPorch, LivingRoomToHall, DiningRoomToPorch, DiningRoomToHall, Kitchen, Washroom, Cellar,
        CellarFoot, BellChamber, Storeroom, InterrogationRoom, Underpass, Marsh,
    ];

    private static Doorway Through(Pose wall) => new(wall.Offset(new Vector3(0, 0, -Room.WallThickness / 2), 180));
}
