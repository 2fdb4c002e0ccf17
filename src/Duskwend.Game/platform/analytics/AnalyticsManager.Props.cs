/*
 * Turns what the player does with props and doors into analytics events. Taking or using a prop
 * can report twice: once under a name built from its type and ID, and once through the table rows
 * that SendConfigured finds under its model's ID. Checks and unlocks go through the table alone.
 */
namespace Duskwend.Game;

public sealed partial class AnalyticsManager
{
    private const int CartridgeName = 322;

    /// <summary>Doors from this id up belong to furniture.</summary>
    private const int FirstFurnitureDoor = 100;

    public void PickProp(PropsView prop)
    {
        // Arms are tried from the top, so a ThrowProp with ID "3" ends in null, which Send drops.
        Send(prop switch
        {
            ThrowProp => prop.ID is "1" or "2" ? "get_cup" + prop.ID : null,
            MedicineProp => "getpill" + prop.ID,
            { m_name: CartridgeName } => "get_bullet" + prop.ID,
            _ => null,
        });
        SendConfigured(EventType.TakeProp, prop.model?.ID.ToString());
    }

    public void UseProp(PropsView prop) => GAUseProp(prop);

    public void GAUseProp(PropsView prop)
    {
        Send(prop switch
        {
            ThrowProp => prop.ID is "1" or "2" ? "breakup_cup" + prop.ID : null,
            MedicineProp => "usepill",
            { m_name: CartridgeName } => "use_bullet",
            _ => null,
        });
        SendConfigured(EventType.UseProp, prop.model?.ID.ToString());
    }

    public void CheckProp(PropsView prop) => SendConfigured(EventType.CheckProp, prop.model?.ID.ToString());

    public void UnLock(PropsModel? model) => SendConfigured(EventType.UnlockProp, model?.ID.ToString());

    /// <summary>
    /// Furniture is tested first: an open door 100 gives explore_place100 and a closed one nothing,
    /// while door 5 gives open_door5 or close_door5.
    /// </summary>
    public void InteractionProp(PropsView? prop) => Send(prop switch
    {
        DoorProp door when Util.ToInt(door.ID) >= FirstFurnitureDoor => door.isOpen ? "explore_place" + door.ID : null,
        DoorProp { ID: "0" } => null,
        DoorProp { isOpen: true } door => string.IsNullOrWhiteSpace(door.ID) ? null : "open_door" + door.ID,
        DoorProp door => "close_door" + door.ID,
        HideProp place => "hide_place" + place.ID,
        _ => null,
    });
}
