/*
 * Turns every RoleData row into a RoleInfo before the table is cleared, then selects the first, so
 * one row must exist.
 */
namespace Duskwend.Game;

/// <summary>The playable roles.</summary>
public sealed class RoleSystem
{
    public readonly List<RoleInfo> roleList;
    public RoleInfo currentRole;

    public RoleSystem()
    {
        roleList = [.. DataMgr.Instance.GetSqlService<RoleData>().tableList.Select(row => new RoleInfo(row))];
        DataMgr.Instance.ClearData<RoleData>();
        currentRole = roleList[0];
    }
}
