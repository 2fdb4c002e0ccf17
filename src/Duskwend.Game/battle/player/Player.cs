/*
 * Keeps the player's saved values and the one role of a mission, reached through the static player
 * property. Init reads the first stored row, LoadRole copies the role's prefab under a parent, and
 * UnloadRole undoes that.
 */
namespace Duskwend.Game;

/// <summary>Holds the role of the running mission.</summary>
public sealed class Player
{
    public DateTime SignTime;
    public int time;

    /// <summary>Null outside a mission.</summary>
    public Role? role;

    public static Player player => Runtime.Current.Get<Player>();

    public static AsyncLoadProcess Init(AsyncLoadProcess token)
    {
        if (DataMgr.Instance.GetSqlService<PlayerData>().tableList is [var saved, ..])
        {
            player.SignTime = saved.SignTime;
            player.time = saved.time;
        }

        token.SetComplete();
        return token;
    }

    /// <summary>Makes the role, unless the menu has made it already.</summary>
    public void LoadRole(Transform parent)
    {
        if (role.Exists())
            return;

        var info = CultivateSystem.Instance.roleSystem.currentRole;
        UIController.Instance.commpont.camera3D.Depth = 0;
        role = info.Prefab.Owner.Copy(parent).Require<Role>();
        Util.SetParentZero(role.Transform, parent);
        // The role field is set before this call, so code run by Init can already find the role
        // through Player.player.
        role.Init(info);
    }

    public void UnloadRole()
    {
        // Buffs go while the object still exists, since removing Hide shows the hands again.
        role?.RemoveAllBuffs();
        role?.Owner.Destroy();
        role = null;
    }
}
