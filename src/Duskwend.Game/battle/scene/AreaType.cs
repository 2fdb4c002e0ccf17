/*
 * Names the rooms by the values that AreaTrigger records, so volumes sharing a value announce
 * their room once between clears.
 */
namespace Duskwend.Game;

/// <summary>The rooms of the house.</summary>
public enum AreaType
{
    MasterBedRoom,
    GuestBedRoom,
    GirlRoom,
    ToiletOnTheSecondFloor,
    ToiletOnTheFirstFloor,
    CorridorOnTheSecondFloor,
    MyStudio,
    Porch,
    Kitchen,
    LivingRoom,
    DinindRoom,
    CorridorOnTheFirstFloor,
    Basement,
    Underpass,
    InterrogationRoom,
    StorageRoom,
}
