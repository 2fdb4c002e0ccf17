namespace Duskwend.Engine;

public enum InputEventKind
{
    KeyDown,
    KeyUp,
    PointerMoved,
    Looked,
    Wheel,
    Text,
    LeftStick,
    RightStick,
    FocusGained,
    FocusLost,
}

/// <summary>One thing that the player did, as the window or the pilot reports it.</summary>
public readonly record struct InputEvent(InputEventKind Kind, Key Key = Key.None, Vector2 Value = default, string? Text = null)
{
    public static InputEvent Down(Key key) => new(InputEventKind.KeyDown, key);

    public static InputEvent Up(Key key) => new(InputEventKind.KeyUp, key);

    /// <summary>The free pointer is now here, in pixels from the bottom left corner.</summary>
    public static InputEvent PointerAt(Vector2 position) => new(InputEventKind.PointerMoved, Value: position);

    /// <summary>The captured mouse moved this far, right and up.</summary>
    public static InputEvent Look(Vector2 counts) => new(InputEventKind.Looked, Value: counts);

    /// <summary>The wheel turned by so many notches, right and away from the player.</summary>
    public static InputEvent Wheel(Vector2 notches) => new(InputEventKind.Wheel, Value: notches);

    public static InputEvent Typed(string text) => new(InputEventKind.Text, Text: text);

    /// <summary>The stick now leans so, each way within -1..1, right and up.</summary>
    public static InputEvent LeftStick(Vector2 lean) => new(InputEventKind.LeftStick, Value: lean);

    /// <inheritdoc cref="LeftStick"/>
    public static InputEvent RightStick(Vector2 lean) => new(InputEventKind.RightStick, Value: lean);

    public static InputEvent Focus(bool hasFocus) => new(hasFocus ? InputEventKind.FocusGained : InputEventKind.FocusLost);
}
