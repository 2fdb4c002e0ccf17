namespace Duskwend.Game;

public sealed partial class DataMgr
{
    private record ConfigTables(GameLevelData[] Levels, LangInfo[] Languages, Dictionary<string, ProgressData?[]> Progress);

    /// <summary>
    /// Starts parsing the configuration's JSON tables on a worker thread, while the start scene is being read, so that
    /// <see cref="Init"/> finds them ready. Their texts are taken from the package here, since it serves one thread at a time.
    /// </summary>
    public static void ReadTablesAhead() => Runtime.Current.Get<TablesAhead>().Begin(ParseTables(onWorker: true));

    private static Task<ConfigTables> ParseTables(bool onWorker = false)
    {
        var (levels, languages, progress) = (ConfigText("TaskEdit"), ConfigText("LanguageInfo"), ConfigText("KeyPropProgressData"));
        ConfigTables Parsed() => new(Parse<GameLevelData[]>(levels, "TaskEdit"), Parse<LangInfo[]>(languages, "LanguageInfo"),
            Parse<Dictionary<string, ProgressData?[]>>(progress, "KeyPropProgressData"));
        return onWorker ? Task.Run(Parsed) : Task.FromResult(Parsed());
    }

    private sealed class TablesAhead
    {
        private Task<ConfigTables>? parsing;

        public void Begin(Task<ConfigTables> tables) => parsing = tables;

        /// <summary>Hands the tables over once, so that a later start-up reads them afresh.</summary>
        public Task<ConfigTables>? Take()
        {
            var tables = parsing;
            parsing = null;
            return tables;
        }
    }
}
