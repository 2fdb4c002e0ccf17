namespace Duskwend.Content;

/// <summary>The texts about one subject. The bake gathers every table into "Config/LanguageInfo".</summary>
public abstract class TextTable
{
    private readonly List<LangInfo> rows = [];

    /// <summary>Every table's texts, each marked with the table that it came from.</summary>
    public static List<LangInfo> Gather()
    {
        var tables = Bakery.EveryKindOf<TextTable>();
        tables.ForEach(table => table.Write());
        return [.. tables.SelectMany(table => table.rows).OrderBy(row => row.ID)];
    }

    protected abstract void Write();

    protected void Add(int id, string en, string zh, string ru, string es, string pt) =>
        rows.Add(new LangInfo { ID = id, type = GetType().Name, English = en, Chinese = zh, Russian = ru, Spanish = es, Portuguese = pt });
}
