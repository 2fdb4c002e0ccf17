using System.Diagnostics;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Duskwend.Desktop;

/// <summary>
/// The game's window. Attach it to a run, then make it the runtime's presenter to show every frame, or leave
/// that unset and ask for pictures only when they are wanted.
/// </summary>
public sealed unsafe class GameWindow : IPresenter, IDisposable
{
    public const int SmallestWidth = 320, SmallestHeight = 240;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly Renderer renderer;

    /// <summary>Whether the window's buffer holds a frame drawn and not yet shown.</summary>
    private bool isUnshown;

    /// <param name="waitsForDisplay">Whether to keep step with the display instead of drawing as fast as possible.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3 on it.</exception>
    public GameWindow(int width, int height, bool waitsForDisplay = false)
    {
        CLibraries.KeepLargeBlocks();
        SDL_SetAppMetadata("Duskwend", (Utf8String)(string?)null, (Utf8String)(string?)null);

        // With no display SDL falls back on drivers that show nothing.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException("Duskwend needs a display to open its window on, and found none.");
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        window = SDL_CreateWindow("Duskwend", width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new StartupException("Duskwend needs OpenGL 3.3, which this display's graphics driver does not offer.");
        SDL_SetWindowMinimumSize(window, SmallestWidth, SmallestHeight);
        SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
        renderer = new Renderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)), ShowLastFrame);
    }

    /// <summary>What the last frame drawn cost the thread that drew it.</summary>
    public FrameCost LastFrameCost { get; private set; }

    /// <summary>When the window first showed a picture; none until it has.</summary>
    public DateTime? FirstShownAt { get; private set; }

    internal SDL_Window* Handle => window;

    internal bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>Makes this the window of the current run. It may serve one run after another, and must outlive each.</summary>
    public void Attach()
    {
        Graphics.Current.Device = renderer;
        renderer.Describe(Runtime.Current.Get<Machine>());
        MatchScreen();
    }

    /// <summary>Makes the window's shaders ready before its first picture, until it is told that time is up.</summary>
    public void Prepare(Func<bool> isTimeUp) => renderer.Prepare(isTimeUp);

    public void Draw()
    {
        if (IsMinimised)
            return;
        var started = Stopwatch.GetTimestamp();
        renderer.DrawFrame();
        isUnshown = true;

        // The first picture, and one before a scene is read or built, is shown at once: the next is long in coming.
        if (!renderer.ShowsFramesLate || FirstShownAt is null || Scenes.AreChanging)
            ShowLastFrame();
        LastFrameCost = renderer.Ledger.Close(Stopwatch.GetTimestamp() - started);
    }

    /// <summary>Draws the game as it stands and answers the picture.</summary>
    public Engine.Texture Screenshot()
    {
        var picture = renderer.CaptureScreen();
        isUnshown = true;
        ShowLastFrame();

        // A picture is read back, which no frame of play does, so its cost is not counted as one.
        renderer.Ledger.Close(0);
        return picture;
    }

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(window, width, height);
        SDL_SyncWindow(window);
        SDL_PumpEvents();

        // The driver notices the new size only when it next shows a frame.
        isUnshown = false;
        SDL_GL_SwapWindow(window);
        MatchScreen();
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private void ShowLastFrame()
    {
        if (!isUnshown)
            return;
        isUnshown = false;
        using (renderer.Ledger.Work())
            SDL_GL_SwapWindow(window);
        FirstShownAt ??= DateTime.Now;
    }

    internal void MatchScreen()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Screen.Resize(width, height);
    }

    internal void ToggleFullScreen() => SDL_SetWindowFullscreen(window, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(window) & flag) != 0;
}
