namespace Duskwend.Game;

/// <summary>
/// One button of the common pop-up: its text id, action and colour, and whether it can be pressed as the first or the second.
/// </summary>
public readonly record struct ButtonOption(int Content, Action? callBack, Color color, bool enable1 = true, bool enable2 = true)
{
    public static readonly Color Red = Color.Hex(0xF2483A);
    public static readonly Color Green = new(0.4196f, 0.6823f, 0.3176f);
    public static readonly Color Grey = Color.Grey(0.5f);
}
