namespace Duskwend.Engine;

/// <summary>
/// What the player is doing. The host pushes events as they come; they take effect together at the start of the next
/// frame, so a press that ends within one frame is still seen.
/// </summary>
public static partial class Input
{
    /// <summary>This frame's events, in the order they happened.</summary>
    public static ReadOnlySpan<InputEvent> Events => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Current.Events);

    /// <summary>In pixels from the bottom left corner, as of the end of this frame's events.</summary>
    public static Vector2 PointerPosition => Current.PointerPosition;

    /// <summary>How far the captured mouse moved in this frame, right and up.</summary>
    public static Vector2 LookDelta => Current.LookDelta;

    public static Vector2 LeftStick => Current.LeftStick;
    public static Vector2 RightStick => Current.RightStick;

    /// <summary>
    /// In units of gravity, as a hand-held device feels it. Each press of R or the left bumper is one flick of the device, a
    /// jolt in the frame that it goes down; holding the key on adds nothing, as holding a phone still would not.
    /// </summary>
    public static Vector3 Acceleration => WasPressed(Key.R) || WasPressed(Key.PadLeftBumper) ? new Vector3(4, 3, 0) : Vector3.Down;

    public static bool HasFocus => Current.HasFocus;

    /// <summary>Whether the last thing the player touched was a gamepad.</summary>
    public static bool UsingGamepad => Current.UsingGamepad;

    /// <summary>Set by the game while the mouse should turn the view.</summary>
    public static bool WantsCapture
    {
        get => Current.WantsCapture;
        set => Current.WantsCapture = value;
    }

    /// <summary>Whether the mouse turns the view now. Holding Alt or losing the focus lets it go.</summary>
    public static bool IsCaptured => WantsCapture && HasFocus && !IsHeld(Key.Alt);

    /// <summary>Escape or the gamepad's B went down in this frame.</summary>
    public static bool BackPressed => WasPressed(Key.Escape) || WasPressed(Key.PadB);

    private static State Current => Runtime.Current.Get<State>();

    public static void Push(InputEvent inputEvent) => Current.Waiting.Add(inputEvent);

    public static bool WasPressed(Key key) => Current.Pressed[(int)key];

    /// <summary>Takes a press for the caller alone: the rest of the frame does not see it.</summary>
    public static void Consume(Key key) => Current.Pressed[(int)key] = false;

    public static bool IsHeld(Key key) => Current.Held[(int)key];

    /// <summary>
    /// Within -1..1. "Horizontal" and "Vertical" are WASD and the arrows; "LSH", "LSV", "RSH" and "RSV" are the left and
    /// right sticks. Any other name reads 0.
    /// </summary>
    public static float Axis(string name) => name switch
    {
        "Horizontal" => Either(Key.D, Key.Right) - Either(Key.A, Key.Left),
        "Vertical" => Either(Key.W, Key.Up) - Either(Key.S, Key.Down),
        "LSH" => LeftStick.X,
        "LSV" => LeftStick.Y,
        "RSH" => RightStick.X,
        "RSV" => RightStick.Y,
        _ => 0,
    };

    /// <summary>Held, or pressed and let go within this frame.</summary>
    internal static bool IsDown(Key key) => IsHeld(key) || WasPressed(key);

    private static float Either(Key first, Key second) => IsDown(first) || IsDown(second) ? 1 : 0;
}
