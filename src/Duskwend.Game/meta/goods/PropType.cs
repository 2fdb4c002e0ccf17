namespace Duskwend.Game;

/// <summary>The kinds of goods that the player owns between levels.</summary>
public enum PropType
{
    DogFood = 0,
    RaffleTickets = 1,
    FB = 5,
}
