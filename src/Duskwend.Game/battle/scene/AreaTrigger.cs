namespace Duskwend.Game;

/// <summary>A room's volume, which has the HUD name the room the first time the player enters it.</summary>
public sealed class AreaTrigger : Component, ITriggerListener
{
    public AreaType areaType;

    /// <summary>The text id of the room's name.</summary>
    public string UIText = "";

    /// <summary>The rooms announced in this mission.</summary>
    public static List<AreaType> areaTypes => Runtime.Current.Get<Announced>().Rooms;

    public static void Clear() => areaTypes.Clear();

    public void TriggerEntered(Collider other) => TriggerStayed(other);

    // The player wakes up in a room before the HUD is there to name it, so that room waits for the HUD.
    public void TriggerStayed(Collider other)
    {
        if (other.Owner.Tag == Role.PlayerTag && !areaTypes.Contains(areaType) && GameUI.IsOnTop)
        {
            areaTypes.Add(areaType);
            EventCenter.Dispatch(ConstKey.Event_PlayerInArea, UIText);
        }
    }

    private sealed class Announced
    {
        public List<AreaType> Rooms { get; } = [];
    }
}
