/*
 * Starts the game with the parsed options, and turns a refused start or missing native library
 * into one reported sentence and an exit code.
 */
using Duskwend.Desktop;

return LaunchOptions.Read(args, options =>
{
    try
    {
        DesktopHost.Play(options);
        return 0;
    }
    catch (StartupException refusal)
    {
        return Failure.Report(refusal.Message);
    }
    catch (Exception missing) when (missing.GetBaseException() is DllNotFoundException)
    {
        return Failure.Report("A system library that Duskwend needs is missing; on Debian, ./play installs it.");
    }
});
