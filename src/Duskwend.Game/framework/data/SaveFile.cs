using SQLite;

namespace Duskwend.Game;

/// <summary>The care that the files in the data folder need: whole copies, damage, and a disk that takes no more.</summary>
public static class SaveFile
{
    private const string DateForm = "yyyy-MM-dd HH:mm:ss";

    public static SQLiteConnection Open(string path, SQLiteOpenFlags flags) =>
        new(new SQLiteConnectionString(path, flags, storeDateTimeAsTicks: false, dateTimeStringFormat: DateForm));

    /// <summary>Writes a database whole or not at all, so that a copy cut short is never taken for the real thing.</summary>
    public static void WriteWhole(string path, byte[] bytes)
    {
        // A journal left by an earlier file of this name would be played back into the new one.
        File.Delete(path + "-journal");
        SafeFile.Write(path, bytes);
    }

    public static bool IsDamaged(string path)
    {
        try
        {
            using var connection = Open(path, SQLiteOpenFlags.ReadWrite);
            return connection.ExecuteScalar<string>("PRAGMA quick_check") != "ok";
        }
        catch (SQLiteException failure) when (failure.Result is SQLite3.Result.Corrupt or SQLite3.Result.NonDBFile or SQLite3.Result.Error)
        {
            return true;
        }
    }

    /// <summary>Moves a damaged save out of the way, never over an earlier one, and tells the player.</summary>
    public static void SetAside(string path)
    {
        var aside = SafeFile.SetAside(path);
        Log.Warning($"The save could not be read and was moved to {aside}.");
        Notices.Instance.Post(Notices.SaveSetAside, Path.GetFileName(aside));
    }

    /// <summary>Unlocked difficulties and best times live in the preferences, so the player hears of trouble with them too.</summary>
    public static void WatchPreferences()
    {
        var notices = Notices.Instance;
        Preferences.SaveFailed += () => notices.PostOnce(Notices.CannotSave);
        if (Preferences.SetAsideAs is { } aside)
            notices.Post(Notices.SaveSetAside, Path.GetFileName(aside));
    }

    public static bool IsStorageFailure(SQLiteException failure) => failure.Result
        is SQLite3.Result.Full or SQLite3.Result.IOError or SQLite3.Result.ReadOnly or SQLite3.Result.CannotOpen or SQLite3.Result.Busy;

    public static void ReportUnsaved(Exception failure)
    {
        Log.Warning($"Progress could not be saved: {failure.Message}");
        Notices.Instance.PostOnce(Notices.CannotSave);
    }
}
