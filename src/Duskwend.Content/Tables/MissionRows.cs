namespace Duskwend.Content;

/// <summary>The missions, the one role, and the player's states, each of which lasts until it is removed.</summary>
public sealed class MissionRows : ConfigRows
{
    public override IEnumerable<SqlData> Rows =>
    [
        new MissionData { missionID = Mission.LevelId },
        new MissionData { missionID = Mission.MenuId },
        new MissionData { missionID = Mission.PreviewId },
        new RoleData { roleID = 1 },
        .. new[] { BuffID.Hiding, BuffID.Hide, BuffID.Knapsack, BuffID.LookUp, BuffID.Setting }
            .Select(buff => BuffData.GetDefault(buff, time: 0, BuffType.Ignore, maxLayCount: 1)),
    ];
}
