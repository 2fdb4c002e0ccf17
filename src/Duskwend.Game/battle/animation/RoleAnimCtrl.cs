/*
 * Feeds the base class with the player's animation table, read from a JSON asset.
 */
namespace Duskwend.Game;

/// <summary>The player's animations.</summary>
public sealed class RoleAnimCtrl : AnimCtrlBase
{
    public const string TablePath = "Role/AC/ACPlayer";

    public RoleAnimCtrl(Component role) : base(role.Owner.GetInChildren<Animator>(includeHidden: true)!) => InitAnimsData();

    protected override void InitAnimsData()
    {
        // Without the asset the table is empty, and Play returns null.
        var table = Assets.Load<TextAsset>(TablePath)?.Text ?? "{}";
        stateMachineSets = GameJson.Read<Dictionary<string, AnimStateMachineInfo>>(table) ?? [];
        // Builds the models from stateMachineSets, so it comes last.
        base.InitAnimsData();
    }
}
