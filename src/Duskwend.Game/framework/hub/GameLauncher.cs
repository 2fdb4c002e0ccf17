namespace Duskwend.Game;

/// <summary>The one way into the game, for the window, the pilot and the tests alike.</summary>
public sealed partial class GameLauncher
{
    /// <summary>
    /// Claims the data folder, plugs in the stand-in phone and loads the start scene, whose hub does the rest. The
    /// configuration's tables are parsed on a worker meanwhile.
    /// </summary>
    /// <exception cref="StartupException">The game cannot run on this data folder; the message is meant for the player.</exception>
    public static void Start()
    {
        Runtime.Current.Get<DataFolderLock>().Take(Runtime.Current.Host.DataFolder);
        SaveFile.WatchPreferences();
        StandInPhone.PlugIn();
        DataMgr.ReadTablesAhead();
        Scenes.LoadNow(nameof(SceneName.UIScene));
    }
}
