using static SDL.SDL3;

namespace Duskwend.Desktop;

/// <summary>Tells the player in one sentence why the game cannot run.</summary>
internal static unsafe class Failure
{
    /// <returns>The program's exit code.</returns>
    public static int Report(string sentence)
    {
        Console.Error.WriteLine(sentence);
        if (OperatingSystem.IsWindows() && NobodyReadsErrors())
        {
            try
            {
                SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Duskwend", sentence, null);
            }
            catch (DllNotFoundException)
            {
                // Without SDL there is no box to show it in either.
            }
        }
        return 1;
    }

    /// <summary>On Windows the game has no console: started from Explorer, what it prints goes nowhere.</summary>
    private static bool NobodyReadsErrors()
    {
        using var errors = Console.OpenStandardError();
        return errors == Stream.Null;
    }
}
