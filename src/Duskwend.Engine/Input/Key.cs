namespace Duskwend.Engine;

/// <summary>Anything that is pressed: keys by their place on the keyboard, mouse buttons and gamepad buttons.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Up, Down, Left, Right,
    Escape, Tab, Space, Enter, Backspace, Delete, Home, End, Alt, Shift, Control, F11,
    MouseLeft, MouseRight, MouseMiddle,
    PadA, PadB, PadX, PadY, PadStart, PadSelect,
    PadLeftBumper, PadRightBumper, PadLeftTrigger, PadRightTrigger,
    PadUp, PadDown, PadLeft, PadRight,
}

public static class Keys
{
    extension(Key key)
    {
        public bool IsOnGamepad => key >= Key.PadA;
        public bool IsOnMouse => key is >= Key.MouseLeft and <= Key.MouseMiddle;
    }
}
