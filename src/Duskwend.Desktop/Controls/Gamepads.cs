/*
 * Turns SDL's gamepad events into the engine's key and stick events. Handle sorts each event:
 * buttons go through KeyMap to Press, axes through Move, which keeps the sticks' last position or
 * treats a trigger as a key. Press and Move share the held set and stick positions across pads,
 * and LetGo clears both when one is removed.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_GamepadAxis;

namespace Duskwend.Desktop;

/// <summary>Every gamepad that is plugged in, acting as one.</summary>
internal sealed unsafe class Gamepads
{
    private const float DeadZone = 0.18f;
    /// <summary>
    /// A trigger goes down above 0.55 and up only at 0.35 or less, so a pull resting near one
    /// threshold does not flicker: 0.45 keeps a held trigger down but does not press a released
    /// one.
    /// </summary>
    private const float TriggerDown = 0.55f, TriggerUp = 0.35f;

    private readonly HashSet<Key> held = [];
    private Vector2 left, right;
    private SDL_JoystickID lastUsed;

    public Gamepads() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void Rumble(float seconds)
    {
        // An ID whose pad is no longer open finds nothing, and the call does nothing.
        if (SDL_GetGamepadFromID(lastUsed) is var pad && pad is not null)
            SDL_RumbleGamepad(pad, 0xA000, 0x6000, (uint)(seconds * 1000));
    }

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                SDL_OpenGamepad(lastUsed = happened.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(happened.gdevice.which));
                LetGo();
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                lastUsed = happened.gbutton.which;
                Press(KeyMap.Of(happened.gbutton.Button), happened.gbutton.down);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                // A short reaches -32768, which divided by 32767 falls just below -1, hence the
                // limit.
                Move(happened.gaxis.Axis, Math.Max(-1, happened.gaxis.value / (float)short.MaxValue));
                break;
        }
    }

    /// <summary>
    /// Rescales the rest of the range so that the stick starts from zero at the edge: a lean of
    /// 0.59 gives (0.59 - 0.18) / 0.82 = 0.5. Length is capped at 1 for diagonals.
    /// </summary>
    private static Vector2 PastDeadZone(Vector2 lean) =>
        lean.Length() is > DeadZone and var length ? lean / length * Math.Min(1, (length - DeadZone) / (1 - DeadZone)) : Vector2.Zero;

    private void Move(SDL_GamepadAxis axis, float value)
    {
        switch (axis)
        {
            case SDL_GAMEPAD_AXIS_LEFTX or SDL_GAMEPAD_AXIS_LEFTY:
                // An event carries one axis, so the other is kept from before. SDL counts Y
                // downwards; here up is positive.
                left = axis == SDL_GAMEPAD_AXIS_LEFTX ? left with { X = value } : left with { Y = -value };
                Input.Push(InputEvent.LeftStick(PastDeadZone(left)));
                break;
            case SDL_GAMEPAD_AXIS_RIGHTX or SDL_GAMEPAD_AXIS_RIGHTY:
                right = axis == SDL_GAMEPAD_AXIS_RIGHTX ? right with { X = value } : right with { Y = -value };
                Input.Push(InputEvent.RightStick(PastDeadZone(right)));
                break;
            default:
                var trigger = axis == SDL_GAMEPAD_AXIS_LEFT_TRIGGER ? Key.PadLeftTrigger : Key.PadRightTrigger;
                Press(trigger, value > (held.Contains(trigger) ? TriggerUp : TriggerDown));
                break;
        }
    }

    private void Press(Key key, bool isDown)
    {
        // Add and Remove answer false when nothing changes, so a repeated press or release pushes
        // no event.
        if (key != Key.None && (isDown ? held.Add(key) : held.Remove(key)))
            Input.Push(isDown ? InputEvent.Down(key) : InputEvent.Up(key));
    }

    /// <summary>A pad that is pulled out reports no release, and the player would walk on for ever.</summary>
    private void LetGo()
    {
        // Press takes keys out of held, so the loop walks a copy.
        foreach (var key in held.ToArray())
            Press(key, isDown: false);
        left = right = Vector2.Zero;
        Input.Push(InputEvent.LeftStick(left));
        Input.Push(InputEvent.RightStick(right));
    }
}
