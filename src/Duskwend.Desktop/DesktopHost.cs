using System.Diagnostics;
using static SDL.SDL3;

namespace Duskwend.Desktop;

/// <summary>Runs the game in a window, by the wall clock, until the player closes it.</summary>
internal static class DesktopHost
{
    private const float RumbleSeconds = 0.4f;

    /// <summary>Holds the loop back on displays that do not.</summary>
    private static readonly TimeSpan ShortestFrame = TimeSpan.FromSeconds(1.0 / 250);

    private static readonly TimeSpan IdleFrame = TimeSpan.FromSeconds(0.1);

    /// <exception cref="StartupException">The game cannot run here.</exception>
    public static void Play(LaunchOptions options)
    {
        GameWindow? window = null;

        // The machine's fonts are needed only for the first picture's words, and take their time to be listed.
        _ = Task.Run(Text.PrepareFonts);
        try
        {
            using var runtime = new Runtime(new Host(options.DataFolder, GamePackage.Open(), () => DateTime.Now, Random.Shared.Next()));
            var spoken = Locales.FirstSpoken();

            // The graphics driver takes as long to load as the start scene does to read, so the two go side by side.
            var reading = Task.Run(() =>
            {
                GameLauncher.Start();

                // The first frame reads the language, and stores Chinese when it finds none.
                if (options.Language is not null || !Preferences.Has(LaunchOptions.LanguageKey))
                    LaunchOptions.StoreLanguage(options.Language ?? spoken);
                runtime.Frame(0);
            });
            Controls controls;
            try
            {
                window = new GameWindow(options.Size.Width, options.Size.Height, waitsForDisplay: true);

                // The window is usually open before the start scene has been read; it spends the wait on its shaders, then
                // on the sound system and the controls.
                window.Prepare(() => reading.IsCompleted);
                Speakers.Prepare();
                controls = new Controls(window);
            }
            finally
            {
                reading.GetAwaiter().GetResult();
            }
            window.Attach();
            runtime.Presenter = window;
            using var speakers = new Speakers();

            // She is meant to be heard, so silence is said on the screen as well as in the log.
            if (!speakers.IsPlaying)
                Notices.Instance.PostOnce(Notices.NoSound);
            PlugIn(runtime.Get<Machine>(), controls);
            Loop(runtime, window, controls);
        }
        finally
        {
            window?.Dispose();
        }
    }

    private static void PlugIn(Machine machine, Controls controls)
    {
        machine.OpenAddress = address => SDL_OpenURL(address.AbsoluteUri);
        machine.SystemLanguage = Locales.NameOfFirst();
        machine.Rumble = () => controls.Rumble(RumbleSeconds);
        machine.PicturesFolder = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures) is { Length: > 0 } pictures
            ? pictures : null;
    }

    private static void Loop(Runtime runtime, GameWindow window, Controls controls)
    {
        var machine = runtime.Get<Machine>();
        var (last, hasShown) = (Stopwatch.GetTimestamp(), false);
        while (!runtime.IsQuitting)
        {
            controls.Read();
            var isIdle = !Input.HasFocus && !machine.RunsInBackground;
            var now = Stopwatch.GetTimestamp();
            var passed = (float)Stopwatch.GetElapsedTime(last, now).TotalSeconds;
            runtime.Frame(isIdle ? 0 : passed, passed);
            last = now;
            if (!hasShown && window.FirstShownAt is { } shown)
            {
                hasShown = true;
                Log.Info($"First picture after {(shown - Process.GetCurrentProcess().StartTime).TotalMilliseconds:F0} ms.");
            }
            if (machine.KeepsScreenAwake == SDL_ScreenSaverEnabled())
                _ = machine.KeepsScreenAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
            if ((isIdle || window.IsMinimised ? IdleFrame : ShortestFrame) - Stopwatch.GetElapsedTime(now) is { Ticks: > 0 } spare)
                SDL_DelayNS((ulong)spare.TotalNanoseconds);
        }
    }
}
