/*
 * Translates SDL's scancodes, mouse buttons and gamepad buttons into Key, one overload of Of for
 * each. Whatever has no counterpart becomes Key.None, which Gamepads.Press drops. The overloads
 * keep no state, so they can be called at any time and in any order.
 */
using SDL;
using static SDL.SDL_GamepadButton;
using static SDL.SDL_Scancode;

namespace Duskwend.Desktop;

/// <summary>SDL's keys and buttons under the engine's names. Keys go by their place, so WASD works on any layout.</summary>
internal static class KeyMap
{
    /// <summary>
    /// The letters are reckoned by offset, so Key.A to Key.Z must stay consecutive and in
    /// alphabetical order: D lies three past A in SDL and gives Key.A + 3. Left and right modifiers
    /// share one key, as do the two Enter keys.
    /// </summary>
    public static Key Of(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_LALT or SDL_SCANCODE_RALT => Key.Alt,
        SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL => Key.Control,
        SDL_SCANCODE_F11 => Key.F11,
        _ => Key.None,
    };

    public static Key Of(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => Key.MouseLeft,
        SDLButton.SDL_BUTTON_RIGHT => Key.MouseRight,
        SDLButton.SDL_BUTTON_MIDDLE => Key.MouseMiddle,
        _ => Key.None,
    };

    /// <summary>
    /// SDL names the face buttons by position, so the bottom one is PadA whatever is printed on it.
    /// The triggers are absent because SDL reports them as axes, which Gamepads.Move turns into
    /// keys.
    /// </summary>
    public static Key Of(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => Key.PadA,
        SDL_GAMEPAD_BUTTON_EAST => Key.PadB,
        SDL_GAMEPAD_BUTTON_WEST => Key.PadX,
        SDL_GAMEPAD_BUTTON_NORTH => Key.PadY,
        SDL_GAMEPAD_BUTTON_START => Key.PadStart,
        SDL_GAMEPAD_BUTTON_BACK => Key.PadSelect,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => Key.PadLeftBumper,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => Key.PadRightBumper,
        SDL_GAMEPAD_BUTTON_DPAD_UP => Key.PadUp,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => Key.PadDown,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => Key.PadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => Key.PadRight,
        _ => Key.None,
    };
}
