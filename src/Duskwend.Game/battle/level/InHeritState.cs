namespace Duskwend.Game;

/// <summary>How an AI or prop of the previous node carries over.</summary>
public enum InHeritState
{
    New,
    Stay,
    Modify,
    Delete,
}
