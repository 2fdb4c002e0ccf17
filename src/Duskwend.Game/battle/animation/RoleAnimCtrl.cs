using System.Text.Json;

namespace Duskwend.Game;

/// <summary>The player's animations.</summary>
public sealed class RoleAnimCtrl : AnimCtrlBase
{
    public const string TablePath = "Role/AC/ACPlayer";

    public static readonly JsonSerializerOptions TableFormat = new() { IncludeFields = true };

    public RoleAnimCtrl(Component role) : base(role.Owner.GetInChildren<Animator>(includeHidden: true)!) => InitAnimsData();

    protected override void InitAnimsData()
    {
        var table = Assets.Load<TextAsset>(TablePath)?.Text ?? "{}";
        stateMachineSets = JsonSerializer.Deserialize<Dictionary<string, AnimStateMachineInfo>>(table, TableFormat) ?? [];
        base.InitAnimsData();
    }
}
