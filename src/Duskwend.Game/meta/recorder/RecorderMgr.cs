namespace Duskwend.Game;

/// <summary>
/// The point to which props report their states. Levels always start afresh, so nothing is kept; a record can only be read.
/// </summary>
public static class RecorderMgr
{
    public static string Path => Runtime.Current.Host.DataFolder + "recorder.json";

    public static RecorderInfo? recorderInfo
    {
        get => Runtime.Current.Get<Loaded>().Info;
        private set => Runtime.Current.Get<Loaded>().Info = value;
    }

    public static void RecordProp(PropsView propsView, PropState state, params string[] args)
    {
    }

    public static void SaveRecorder()
    {
    }

    public static void InitRecorder() => recorderInfo = File.Exists(Path)
        ? GameJson.Read<RecorderInfo>(File.ReadAllText(Path))
        : new RecorderInfo { gameModel = BattleController.Instance.gameModel };

    /// <summary>The states of a level's props, by prop key, and the difficulty they were reached on.</summary>
    public sealed class RecorderInfo
    {
        public GameModel gameModel;
        public Dictionary<string, PropState> dic = [];
    }

    private sealed class Loaded
    {
        public RecorderInfo? Info { get; set; }
    }
}
