using static SDL.SDL3;

namespace Duskwend.Desktop;

/// <summary>Tells the player in one sentence why the game cannot run.</summary>
internal static unsafe class Failure
{
    /// <returns>The program's exit code.</returns>
    public static int Report(string sentence)
    {
        Console.Error.WriteLine(sentence);

        // Started by a double click, the console closes before it can be read.
        if (OperatingSystem.IsWindows() && !Console.IsErrorRedirected)
            SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Duskwend", sentence, null);
        return 1;
    }
}
