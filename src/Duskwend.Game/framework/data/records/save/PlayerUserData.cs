namespace Duskwend.Game;

/// <summary>The player's generated id, made on first use.</summary>
public sealed class PlayerUserData : SqlData
{
    public string userID { get; set; } = "";
}
