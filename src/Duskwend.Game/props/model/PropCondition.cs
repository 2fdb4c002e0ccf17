namespace Duskwend.Game;

/// <summary>The condition ids of dispatch rules. Each prop family decides which of them it knows and when they hold.</summary>
public static class PropCondition
{
    public const string PlayerInside = "1";
    public const string Used = "2";
    public const string Unlocked = "3";
    public const string Closing = "4";
    public const string Opening = "5";
    public const string Seen = "8";
    public const string WrongWire = "12";
    public const string RightWire = "13";
}
