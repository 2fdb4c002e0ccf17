namespace Duskwend.Game;

/// <summary>The pictures that code asks the common pop-up for by name.</summary>
public static class PopupIcon
{
    public const string Hint = "TipBtn";
    public const string Ghost = "TiShi_tu_1";
    public const string Ticket = "choujiang";
    public const string OneBottle = "yao01";
    public const string TwoBottles = "yao02";
}
