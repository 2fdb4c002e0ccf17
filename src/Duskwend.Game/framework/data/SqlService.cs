using System.Reflection;
using SQLite;

namespace Duskwend.Game;

/// <summary>One table, cached whole. Queries read the cache; writes go through to the database at once.</summary>
public class SqlService<T> : ISqlService where T : SqlData, new()
{
    private readonly SQLiteConnection conn;
    private readonly List<T> m_tableList;
    private readonly string m_tableName;
    private readonly string m_DbName;
    private readonly SQLiteOpenFlags m_flag;

    public SqlService(string dbName, SQLiteConnection conn, string password, SQLiteOpenFlags flag)
    {
        this.conn = conn;
        m_DbName = dbName;
        m_passWord = password;
        m_flag = flag;
        m_tableName = conn.GetMapping<T>().TableName;
        if (conn.GetTableInfo(m_tableName).Count == 0)
        {
            // One transaction, so that a table is never left without its default rows.
            conn.RunInTransaction(CreateTable);
        }

        m_tableList = conn.Table<T>().ToList();
    }

    public List<T> tableList => m_tableList;

    public string tableName => m_tableName;

    public string DbName => m_DbName;

    public SQLiteOpenFlags openFlag => m_flag;

    protected string m_passWord { get; }

    /// <summary>The first row that matches, or the first of all without a predicate.</summary>
    public T? Where(Predicate<T>? predicate = null) => predicate == null ? tableList.FirstOrDefault() : tableList.Find(predicate);

    /// <summary>The rows that match. Without a predicate this is the cache itself, not a copy.</summary>
    public List<T> WhereList(Predicate<T>? predicate = null) => predicate == null ? tableList : tableList.FindAll(predicate);

    public void Insert(T value)
    {
        tableList.Add(value);
        Write(() => conn.Insert(value));
    }

    public void InsertAll(T[] value)
    {
        tableList.AddRange(value);
        Write(() => conn.InsertAll(value));
    }

    /// <summary>Sets one column of the first row that matches.</summary>
    public void Update(Predicate<T>? predicata, string argName, object? value)
    {
        if (Where(predicata) is { } row)
        {
            Column(argName).SetValue(row, value);
            Update(row);
        }
    }

    public void UpdateAll(Predicate<T>? predicate, string argName, object? value)
    {
        var rows = WhereList(predicate);
        rows.ForEach(row => Column(argName).SetValue(row, value));
        Write(() => conn.UpdateAll(rows));
    }

    /// <summary>Writes back a row that the caller took from the cache and changed.</summary>
    public void Update(SqlData data) => Write(() => conn.Update(data));

    public void Delete(Predicate<T>? predicata)
    {
        if (Where(predicata) is { } row)
        {
            tableList.Remove(row);
            Write(() => conn.Delete(row));
        }
    }

    public virtual void Dispose()
    {
    }

    private static PropertyInfo Column(string name) =>
        typeof(T).GetProperty(name) ?? throw new ArgumentException($"{typeof(T).Name} has no column {name}.", nameof(name));

    private void CreateTable()
    {
        conn.CreateTable<T>();
        if (typeof(T).GetMethod("DefineDefault", BindingFlags.Public | BindingFlags.Static, [])?.Invoke(null, null) is T[] defaults)
            conn.InsertAll(defaults, runInTransaction: false);
    }

    private void Write(Action write)
    {
        // After the save has been deleted the game goes on with closed databases, on the cache alone.
        if (conn.Handle == null)
            return;

        try
        {
            write();
        }
        catch (SQLiteException failure) when (SaveFile.IsStorageFailure(failure))
        {
            SaveFile.ReportUnsaved(failure);
        }
    }
}
