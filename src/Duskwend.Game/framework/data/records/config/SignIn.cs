namespace Duskwend.Game;

/// <summary>The reward of one day of the sign-in calendar.</summary>
public sealed class SignIn : SqlData
{
    /// <summary>The shop item that hands it out.</summary>
    public int ItemID { get; set; }

    public int Day { get; set; }

    /// <summary>The kind of goods whose icon stands for it.</summary>
    public string Type { get; set; } = "";

    public int Num { get; set; }
}
