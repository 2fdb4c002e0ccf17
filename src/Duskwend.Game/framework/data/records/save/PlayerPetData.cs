namespace Duskwend.Game;

/// <summary>A pet that the player owns.</summary>
public sealed class PlayerPetData : SqlData
{
    public string petID { get; set; } = "";

    /// <summary>1 for the pet that comes along, else 0.</summary>
    public int follow { get; set; }

    public static PlayerPetData[] DefineDefault() => [new() { petID = "1", follow = 1 }];
}
