namespace Duskwend.Game;

/// <summary>A session token. No table is made for it.</summary>
public sealed class Token : SqlData
{
    public string token { get; set; } = "";
}
