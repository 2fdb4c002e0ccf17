/*
 * Bakes the house into one scene: it furnishes the rooms, adds triggers, view portals and the
 * ladder's volume, then derives navigation and light from the finished tree and writes it to the
 * package. The order in Bake matters, since the later steps read what the earlier ones hung under
 * root. The level's furniture is not placed here; its boxes only shape the navigation surface and
 * the shades on the floors.
 */
namespace Duskwend.Content;

/// <summary>The house's fixed scenery, in which both the menu and the level play.</summary>
public sealed class HouseScene : Recipe
{
    public override void Bake(PackageWriter package)
    {
        var root = SceneObject.Draft("House");
        root.Add<Atmosphere>(air => (air.Ambient, air.FogColor) = (new Color(0.19f, 0.235f, 0.34f), new Color(0.03f, 0.042f, 0.065f)));
        // Furnish runs on several threads at once, so it must not change shared state. The loop
        // body runs on one thread, and AsOrdered keeps the rooms in list order.
        foreach (var (room, scenery) in Interiors.All.AsParallel().AsOrdered().Select(entry => (entry.Room, entry.Furnish(entry.Room))))
        {
            var owner = root.AddChild($"{room.Name} room");
            scenery.Put(Decay.Cobwebs(room)).Add(Stains.Shade, ShadesIn(room)).AttachTo(owner);
            AddVolumes(owner, room);
            if (!Rooms.Passages.Contains(room))
                AddRoomProp(owner, room);
        }

        foreach (var opening in Doorways.All.Select(doorway => doorway.Bounds).Concat(Wells.All))
            root.AddChild("Opening").Add<ViewPortal>().Bounds = opening;

        AddLadderVolume(root);
        // The surface is baked from the boxes already under root, so the rooms have to be attached
        // first. The waiting points below need the finished surface.
        var surface = root.Add<NavigationArea>().Surface =
            new SurfaceBaker().Bake([.. SurfaceBaker.BoxesUnder(root), .. LevelFurniture.Boxes],
                Spots.GuestBedroom.Middle.Position, Spots.Underpass.Exit.Position);
        DogWaitingPoints.AddTo(root, surface);
        // What TutorialScene adds comes after this call, so it is not under root when the light
        // and the navigation are baked.
        LightBake.Apply(root, "House");
        TutorialScene.AddTo(root);
        package.Scene(Level.HouseScene.ToString(), [root]);
    }

    /// <summary>
    /// The light is baked without the level's furniture, which would seem to float but for a shade laid under each piece.
    /// </summary>
    private static IEnumerable<Shape> ShadesIn(Room room) => LevelFurniture.Boxes.Where(box => room.Contains(box.Center)).Select(box =>
        Shape.Panel(box.HalfSize.X * 2.9f, box.HalfSize.Z * 3.1f).Turn(-90, 0, 0)
            .At(new Pose(box.Center.WithY(room.Storey.Floor + 0.014f), box.Rotation)));

    private static void AddVolumes(SceneObject owner, Room room)
    {
        foreach (var box in room.Boxes)
        {
            // The trigger is smaller than the box while the view cell keeps its full size, so the
            // triggers of adjoining boxes do not touch.
            var volume = AddTrigger(owner, "Volume", box.Grown(-0.3f));
            volume.Add<ViewCell>().Bounds = box;
            volume.Add<AreaTrigger>(trigger =>
            {
                trigger.areaType = room.Area;
                trigger.UIText = RoomNames.IdOf(room.Area).ToString();
            });
        }
    }

    /// <summary>Tells the ghost that the player is behind this room's doors.</summary>
    private static void AddRoomProp(SceneObject owner, Room room)
    {
        // One object carries a collider for each of the room's boxes, so it stays at its owner's
        // origin and the colliders have their own centres, unlike those from AddTrigger.
        var inside = owner.AddChild("Inside");
        inside.Layer = Layers.TriggerLayer;
        foreach (var box in room.Boxes)
            inside.Add<BoxCollider>(collider => (collider.Center, collider.Size, collider.IsTrigger) = (box.Center, box.Size, true));

        inside.Add<RoomProp>();
    }

    private static void AddLadderVolume(SceneObject root)
    {
        var foot = Spots.Underpass.Ladder.Position;
        // The volume reaches 0.3 above the next storey's floor, and lies on the -z side of the
        // ladder's foot.
        var reach = new Bounds(foot + new Vector3(-0.5f, 0, -0.4f), foot + new Vector3(0.5f, Storey.Height + 0.3f, 0));
        AddTrigger(root, "Ladder", reach).Tag = "Ladder";
    }

    private static SceneObject AddTrigger(SceneObject parent, string name, Bounds box)
    {
        // The object itself sits at the box's centre, so the collider needs only a size.
        var volume = parent.AddChild(name, box.Center);
        volume.Layer = Layers.TriggerLayer;
        volume.Add<BoxCollider>(collider =>
        {
            collider.Size = box.Size;
            collider.IsTrigger = true;
        });
        return volume;
    }
}
