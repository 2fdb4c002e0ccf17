namespace Duskwend.Content;

/// <summary>Rows for the configuration database. The bake finds every subclass by itself; rows go to the table of their type.</summary>
public abstract class ConfigRows
{
    /// <summary>In table order. A row whose id is left at 0 gets the next free one.</summary>
    public abstract IEnumerable<SqlData> Rows { get; }
}
