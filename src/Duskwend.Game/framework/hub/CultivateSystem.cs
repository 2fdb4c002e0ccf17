namespace Duskwend.Game;

/// <summary>Holds the roles that the player can play.</summary>
public sealed class CultivateSystem : Singleton<CultivateSystem>
{
    public RoleSystem roleSystem { get; private set; } = null!;

    public AsyncLoadProcess Init(AsyncLoadProcess process)
    {
        roleSystem = new RoleSystem();
        return process.SetComplete();
    }
}
