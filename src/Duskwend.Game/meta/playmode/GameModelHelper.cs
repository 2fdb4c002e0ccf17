namespace Duskwend.Game;

/// <summary>The play mode of the running level. It is not the difficulty, and it is never stored.</summary>
public static class GameModelHelper
{
    public const int Normal = 0;

    /// <summary>The ghost is taken out of the level.</summary>
    public const int Practice = 1;

    /// <summary>Enemies neither see the player nor hear footsteps nor kill.</summary>
    public const int Ghost = 2;

    /// <summary>Whoever changes the mode during a level also raises <see cref="ConstKey.Event_ModelChange"/>.</summary>
    public static int CurrentModle
    {
        get => Runtime.Current.Get<Mode>().value;
        set => Runtime.Current.Get<Mode>().value = value;
    }

    public static void Record(string key, int value) => LocalFileMgr.SetInt(key, value);

    public static bool GetRecord(string key) => LocalFileMgr.GetInt(key) == 1;

    private sealed class Mode
    {
        public int value;
    }
}
