/*
 * Adds and removes the role's buffs and reports each change, first to the event's listeners and
 * last to the BattleController. The list itself is handled by the Buff class; when that returns
 * null, no event or reaction follows. Gaining Hide puts the hands away and losing it brings them
 * back.
 */
namespace Duskwend.Game;

public partial class Role
{
    public event Action<Buff>? OnAddBuff;

    public event Action<Buff>? OnRemoveBuff;

    public List<Buff> buff { get; set; } = [];

    public Buff? GetBuff(BuffID id) => Buff.Get(this, id);

    public bool ContainBuff(BuffID id) => Buff.Contain(this, id);

    /// <summary>Adds a buff unless it is held already, and reacts to it. A time of 0 is for ever.</summary>
    public Buff? AddBuff(BuffID id, float time = 0)
    {
        if (Buff.Add(this, id, time, BuffType.Ignore, 1) is not { } added)
            return null;

        OnAddBuff?.Invoke(added);
        if (id == BuffID.Hide)
        {
            ShowHands(light: false, weapon: false);
            NewHandController.Instance.TeachOnce("HideTeach", TeachType.hide);
        }
        else if (id == BuffID.ThrowWeapon)
        {
            NewHandController.Instance.TeachOnce("ThrowPropTeach", TeachType.throwProp);
        }

        BattleController.Instance.OnAddBuff(added);
        return added;
    }

    /// <summary>Adds a buff of any kind and announces it, without the role's own reactions.</summary>
    public Buff? AddBuff(BuffID id, BuffType type, int maxLayCount, float time)
    {
        var added = Buff.Add(this, id, time, type, maxLayCount);
        if (added is not null)
        {
            OnAddBuff?.Invoke(added);
            BattleController.Instance.OnAddBuff(added);
        }

        return added;
    }

    public bool RemoveBuff(BuffID id)
    {
        if (Buff.Remove(this, id) is not { } removed)
            return false;

        OnRemoveBuff?.Invoke(removed);
        if (id == BuffID.Hide)
        {
            // Hiding must not outlast Hide. This nested call finishes first, so the
            // BattleController hears of Hiding's removal before that of Hide.
            RemoveBuff(BuffID.Hiding);
            // The light stays off if lightEventClose is set, while the weapon returns regardless.
            ShowHands(light: !lightEventClose, weapon: true);
        }

        BattleController.Instance.OnRemoveBuff(removed);
        return true;
    }

    public void RemoveAllBuffs()
    {
        // Loops over a copy, because removals, including Hiding going along with Hide, would
        // otherwise disturb the enumeration.
        foreach (var held in buff.ToArray())
            RemoveBuff(held.buffID);
    }
}
