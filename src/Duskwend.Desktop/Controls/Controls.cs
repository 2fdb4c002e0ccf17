/*
 * Drains SDL's event queue once a frame and pushes what it finds into the engine's Input. Read
 * first brings SDL's mouse mode into line with Input.IsCaptured, then passes each event to Handle.
 * Handle translates keys, text, mouse and focus, sends quitting and resizing to the runtime and
 * the window, and leaves the rest to the gamepads.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Duskwend.Desktop;

/// <summary>Turns the window's events into the engine's. Events are read, never polled, so the briefest click is seen.</summary>
public sealed unsafe class Controls
{
    private readonly GameWindow window;
    private readonly Gamepads gamepads = new();
    /// <summary>
    /// The capture state last given to SDL. It starts false, in keeping with the text input that
    /// the constructor turns on.
    /// </summary>
    private bool isCaptured;

    public Controls(GameWindow window)
    {
        this.window = window;
        SDL_StartTextInput(window.Handle);
    }

    /// <summary>Call before each frame.</summary>
    public void Read()
    {
        // This goes before the events, because Handle reads mouse motion by the mode set here.
        FollowCapture();
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Handle(happened);
    }

    public void Rumble(float seconds) => gamepads.Rumble(seconds);

    private static void Press(Key key, bool isDown)
    {
        if (key != Key.None)
            Input.Push(isDown ? InputEvent.Down(key) : InputEvent.Up(key));
    }

    private void FollowCapture()
    {
        // SDL is called only when the state changes, not in every frame.
        if (isCaptured == Input.IsCaptured)
            return;
        isCaptured = Input.IsCaptured;
        SDL_SetWindowRelativeMouseMode(window.Handle, isCaptured);

        // An input method would swallow WASD.
        if (isCaptured)
            SDL_StopTextInput(window.Handle);
        else
            SDL_StartTextInput(window.Handle);
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                Runtime.Current.Quit();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.MatchScreen();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Input.Push(InputEvent.Focus(happened.Type == SDL_EVENT_WINDOW_FOCUS_GAINED));
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                HandleKey(KeyMap.Of(happened.key.scancode), happened.key.down, happened.key.repeat);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.Push(InputEvent.Typed(happened.text.GetText() ?? ""));
                break;
            case SDL_EVENT_MOUSE_MOTION when isCaptured:
                // SDL's y runs down and the engine's up, hence the minus.
                Input.Push(InputEvent.Look(new Vector2(happened.motion.xrel, -happened.motion.yrel)));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Point(happened.motion.x, happened.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                // The pointer is moved before the press is pushed, so that the click lands where
                // it was made. A captured mouse has no place to report.
                if (!isCaptured)
                    Point(happened.button.x, happened.button.y);
                Press(KeyMap.Of(happened.button.Button), happened.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.Push(InputEvent.Wheel(new Vector2(happened.wheel.x, happened.wheel.y)));
                break;
            default:
                // An event given its own case above no longer reaches the gamepads.
                gamepads.Handle(happened);
                break;
        }
    }

    private void HandleKey(Key key, bool isDown, bool isRepeat)
    {
        // Repeats are dropped, so a held key counts as one press; Backspace alone repeats, to go
        // on deleting.
        if (isRepeat && key != Key.Backspace)
            return;
        // F11 is kept from the game, its release included.
        if (key != Key.F11)
            Press(key, isDown);
        else if (isDown)
            window.ToggleFullScreen();
    }

    private void Point(float x, float y)
    {
        // SDL counts in window units from the top, the engine in pixels from the bottom. At
        // density 2 and a screen height of 2160, the point 100, 50 becomes 200, 2060.
        var density = SDL_GetWindowPixelDensity(window.Handle);
        Input.Push(InputEvent.PointerAt(new Vector2(x * density, Screen.Height - y * density)));
    }
}
