namespace Duskwend.Game;

/// <summary>A playable role and its template.</summary>
public sealed class RoleInfo
{
    public const string TemplatePath = "Role/DefaultRole";

    public readonly int roleID;

    private Role? preloaded;

    public RoleInfo(RoleData data)
    {
        roleID = data.roleID;
        ResMgr.Instance.PreloadPrefab<Role>(TemplatePath, (role, _) => preloaded = role, []);
    }

    /// <summary>A mission that starts before the preload has answered loads the template itself.</summary>
    public Role Prefab => preloaded ?? Assets.Load<Template>(TemplatePath)?.Root.Require<Role>()
        ?? throw new InvalidOperationException($"The package lacks {TemplatePath}.");
}
