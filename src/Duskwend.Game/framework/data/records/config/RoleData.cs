namespace Duskwend.Game;

/// <summary>A role that the player can take. The first row is the current one.</summary>
public sealed class RoleData : SqlData
{
    public int roleID { get; set; }

    public string prefabPath { get; set; } = "";
}
