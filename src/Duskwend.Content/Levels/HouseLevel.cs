/*
 * Scripts a mission of one node: waking in the guest bedroom, restarted by death.
 */
namespace Duskwend.Content;

/// <summary>The game itself.</summary>
public sealed class HouseLevel() : Level(Mission.LevelId, HouseScene, "Duskwend")
{
    protected override void Write() => Node(1, "Waking").PlayerAt(Spots.GuestBedroom.Wake, Entry.EnterGame).FailsOnDeath();
}
