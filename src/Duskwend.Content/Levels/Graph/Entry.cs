namespace Duskwend.Content;

/// <summary>What happens to the player when a node is entered. The names are those of the game's entry sequences.</summary>
public enum Entry
{
    DontMove,

    /// <summary>Put at the node's pose at once.</summary>
    Flash,

    HideRole,

    /// <summary>Lying at the node's pose for two seconds, then waking. Like every wake-up, it ends by opening the HUD.</summary>
    EnterGame,

    /// <summary>Waking at the node's pose, out of black.</summary>
    Resurrection,

    ResurrectionDontMove,
    ResurrectionAgainDontMove,
}
