using SQLite;

namespace Duskwend.Game;

/// <summary>Loads and keeps the game's configuration and the player's save: JSON tables and two SQLite databases.</summary>
public sealed partial class DataMgr : Singleton<DataMgr>
{
    public const string m_configName = "Config.db";
    public const string m_playerName = "Data.db";

    private const SQLiteOpenFlags ConfigFlags = SQLiteOpenFlags.ReadOnly;
    private const SQLiteOpenFlags PlayerFlags = SQLiteOpenFlags.ReadWrite | SQLiteOpenFlags.Create;

    private readonly Dictionary<Type, object> m_tableDic = [];
    private SQLiteConnection? config;
    private SQLiteConnection? player;

    public AsyncLoadProcess Init(AsyncLoadProcess process)
    {
        process.Reset();
        var tables = (Runtime.Current.Find<TablesAhead>()?.Take() ?? ParseTables()).GetAwaiter().GetResult();
        m_tableDic[typeof(GameLevelData)] = tables.Levels;
        m_tableDic[typeof(LangInfo)] = tables.Languages;
        InitGameProgressConfig(tables.Progress);
        try
        {
            config = GetSqlConnection(m_configName, ConstKey.sqlPassword, ConfigFlags);
            InitConfigTables(config, ConfigFlags);
            OpenSave();
        }
        catch (Exception failure) when (failure is SQLiteException || SafeFile.IsFailure(failure))
        {
            var folder = Runtime.Current.Host.DataFolder;
            throw new StartupException($"Duskwend cannot set up its save in {folder}. Is the folder full or read-only?", failure);
        }

        return process.SetComplete();
    }

    /// <summary>
    /// Opens every configuration table. On a writable connection this creates them, which is how the package's copy is made.
    /// </summary>
    public void InitConfigTables(SQLiteConnection connection, SQLiteOpenFlags flags)
    {
        InitSqlData<GoodsData>(m_configName, flags, connection);
        InitSqlData<BuffData>(m_configName, flags, connection);
        InitSqlData<RoleData>(m_configName, flags, connection);
        InitSqlData<AiHurtData>(m_configName, flags, connection);
        InitSqlData<AIData>(m_configName, flags, connection);
        InitSqlData<AIWeaponData>(m_configName, flags, connection);
        InitSqlData<MissionData>(m_configName, flags, connection);
        InitSqlData<PurchaseItemData>(m_configName, flags, connection);
        InitSqlData<ResourceData>(m_configName, flags, connection);
        InitSqlData<PetData>(m_configName, flags, connection);
        InitSqlData<PropData>(m_configName, flags, connection);
        InitSqlData<TurntableData>(m_configName, flags, connection);
        InitSqlData<SignIn>(m_configName, flags, connection);
    }

    /// <summary>Opens every save table, creating the missing ones with their default rows.</summary>
    public void InitPlayerTables(SQLiteConnection connection)
    {
        InitSqlData<PlayerData>(m_playerName, PlayerFlags, connection);
        InitSqlData<PlayerProgressData>(m_playerName, PlayerFlags, connection);
        InitSqlData<PlayerTimeData>(m_playerName, PlayerFlags, connection);
        InitSqlData<PlayerPetData>(m_playerName, PlayerFlags, connection);
        InitSqlData<PlayerPropData>(m_playerName, PlayerFlags, connection);
        InitSqlData<PlayerUserData>(m_playerName, PlayerFlags, connection);
    }

    public void InitJsonData<T>(string dataName) => m_tableDic[typeof(T)] = ReadConfig<T[]>(dataName);

    public void InitSqlData<T>(string dbName, SQLiteOpenFlags flags, SQLiteConnection connection) where T : SqlData, new()
    {
        // A read-only database cannot have the table made for it, and the fault then lies with the package, not the data folder.
        if (!flags.HasFlag(SQLiteOpenFlags.ReadWrite) && connection.GetTableInfo(connection.GetMapping<T>().TableName).Count == 0)
        {
            throw new StartupException(
                $"The game's {dbName} has no table {typeof(T).Name}: the game is damaged or incomplete. Installing it again mends that.");
        }

        m_tableDic[typeof(T)] = new SqlService<T>(dbName, connection, ConstKey.sqlPassword, flags);
    }

    public SqlService<T> GetSqlService<T>() where T : SqlData, new() => (SqlService<T>)m_tableDic[typeof(T)];

    public T[] GetDataArray<T>(bool autoKill = false)
    {
        var array = (T[])m_tableDic[typeof(T)];
        if (autoKill)
            ClearData<T>();

        return array;
    }

    /// <summary>Frees a table that its one owner has copied.</summary>
    public void ClearData<T>() => m_tableDic.Remove(typeof(T));

    /// <summary>Opens the data folder's copy of a packaged database. A save is seeded once; a configuration follows the package.</summary>
    public SQLiteConnection GetSqlConnection(string dbName, string mPassword, SQLiteOpenFlags flag)
    {
        if (mPassword != ConstKey.sqlPassword)
            throw new NotSupportedException("The game's databases are plain files and take no password.");

        var path = StoredPath(dbName);
        var packaged = Assets.Package.ReadFile(dbName) ?? throw new StartupException($"The game's package has no {dbName}.");
        var isSave = flag.HasFlag(SQLiteOpenFlags.ReadWrite);
        if (isSave && File.Exists(path) && SaveFile.IsDamaged(path))
            SaveFile.SetAside(path);

        if (!File.Exists(path) || (!isSave && Tools.GetFileMD5(packaged) != Tools.GetFileMD5(path)))
            SaveFile.WriteWhole(path, packaged);

        return SaveFile.Open(path, flag);
    }

    public void CloseDB()
    {
        config?.Dispose();
        player?.Dispose();
    }

    /// <summary>Deletes the save. Both databases stay closed, so nothing more is saved until the game is started again.</summary>
    public void DeleteData()
    {
        CloseDB();
        File.Delete(StoredPath(m_playerName));
    }

    public void Dispose()
    {
        foreach (var service in m_tableDic.Values.OfType<ISqlService>())
            service.Dispose();
    }

    private static string StoredPath(string dbName) => Path.Combine(Runtime.Current.Host.DataFolder, dbName);

    private static T ReadConfig<T>(string name) => Parse<T>(ConfigText(name), name);

    private static string? ConfigText(string name) => Assets.Load<TextAsset>($"Config/{name}")?.Text;

    private static T Parse<T>(string? text, string name) =>
        text is null ? throw new StartupException($"The game's package has no {name}.") : GameJson.Read<T>(text)!;

    private void OpenSave()
    {
        try
        {
            Open();
        }
        catch (FormatException)
        {
            // SQLite's own check passes a file in which a date has been garbled.
            player?.Dispose();
            SaveFile.SetAside(StoredPath(m_playerName));
            Open();
        }

        void Open() => InitPlayerTables(player = GetSqlConnection(m_playerName, ConstKey.sqlPassword, PlayerFlags));
    }
}
