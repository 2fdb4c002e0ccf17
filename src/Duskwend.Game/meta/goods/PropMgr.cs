/*
 * Builds the goods from the configuration: Init creates, for each row, the class that its field
 * column names and hands it the row. GetProp searches the result, and gives null before Init or
 * for goods that have no class.
 */
namespace Duskwend.Game;

/// <summary>Holds one object for each kind of goods in the configuration.</summary>
public sealed class PropMgr : Singleton<PropMgr>
{
    public List<PropData> propDatas { get; private set; } = [];

    public List<PropBase> props { get; } = [];

    public AsyncLoadProcess Init(AsyncLoadProcess token)
    {
        propDatas = DataMgr.Instance.GetSqlService<PropData>().WhereList();
        props.Clear();
        foreach (var row in propDatas)
        {
            // A skipped row stays in propDatas, so the two lists can differ in length and must not
            // be matched by index.
            if (ClassByName.Create<PropBase>(row.field) is not { } goods)
            {
                Log.Warning($"Goods {row.propID} are left out: there is no goods class \"{row.field}\".");
                continue;
            }

            goods.Init(row);
            props.Add(goods);
        }

        return token.SetComplete();
    }

    public PropBase? GetProp(PropType type) => props.Find(goods => goods.propType == type);

    public PropBase? GetProp(string propID) => props.Find(goods => goods.propID == propID);
}
