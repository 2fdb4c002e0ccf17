namespace Duskwend.Game;

public enum NodeType
{
    Normal,

    /// <summary>Plays a node animation.</summary>
    Animator,

    /// <summary>Entering it wins the level.</summary>
    End,
}
