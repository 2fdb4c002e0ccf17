namespace Duskwend.Game;

/// <summary>One button of the common pop-up: its text id, action and colour, and whether it can be pressed as the first or the second.</summary>
public readonly record struct ButtonOption(int Content, Action? callBack, Color color, bool enable1 = true, bool enable2 = true);
