using SQLite;

namespace Duskwend.Game;

/// <summary>A row of a table. The table is named after the class and its columns after the properties.</summary>
public abstract class SqlData
{
    [PrimaryKey, AutoIncrement]
    public int ID { get; set; }
}
