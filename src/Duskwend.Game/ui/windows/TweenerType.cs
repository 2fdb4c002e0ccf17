namespace Duskwend.Game;

/// <summary>How a window comes and goes.</summary>
public enum TweenerType
{
    None,
    Fade,
    Left,
    Right,
    Up,
    Down,
    Scale,
}
