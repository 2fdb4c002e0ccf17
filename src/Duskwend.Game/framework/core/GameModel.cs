namespace Duskwend.Game;

/// <summary>The difficulty. Its names are part of preference keys and of the clue table.</summary>
public enum GameModel
{
    Easy,
    Normal,
    Hard,
}
