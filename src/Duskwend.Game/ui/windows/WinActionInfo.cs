namespace Duskwend.Game;

/// <summary>How a window was last opened; <paramref name="isHide"/> says that it hid the windows below it.</summary>
public readonly record struct WinActionInfo(WinName name, TweenerType tweenType, bool isHide, object?[]? args);
