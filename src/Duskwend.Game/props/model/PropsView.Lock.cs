namespace Duskwend.Game;

// Locks, and the items that open them.
public partial class PropsView
{
    /// <summary>Locked until an item is used on it.</summary>
    public bool isLock;

    /// <summary>Locked by the level script; no item helps.</summary>
    public bool locking;

    public bool canInteraction = true;

    /// <summary>The items that have yet to be used on this prop.</summary>
    public List<PropsModel> unlockProp { get; } = [];

    /// <summary>The item that this lock needs next is in the backpack.</summary>
    public bool HasItemAtHand => isLock && !locking && unlockProp.Count > 0 && Backpack?.GetProp(unlockProp[0].ID) is not null;

    public bool IsLocking
    {
        get => isLock;
        set => isLock = value;
    }

    /// <summary>Another prop has gone into the backpack.</summary>
    public virtual void OnTakeProps(PropsModel? props)
    {
    }

    /// <summary>Another prop has come into the level.</summary>
    public virtual void OnPropsCreat(PropsModel propsModel)
    {
    }

    public virtual void AddUnlockProp(PropsModel prop)
    {
        unlockProp.Add(prop);
        isLock = true;
        canInteraction = false;
    }

    public virtual void SeekBackpack()
    {
        foreach (var entry in Backpack?.propsViews ?? [])
            OnTakeProps(entry.propsView.model);
    }

    /// <summary>Opens the backpack window, with this prop waiting for an item.</summary>
    protected void AskForItem()
    {
        inActivity = true;
        Backpack?.interactionProp = model;
        PlayerRole?.AddBuff(BuffID.Knapsack);
    }

    protected bool IsOfMyGroup(PropsModel? other) => other is not null && other.Group == model?.Group;

    protected bool IsNextStep(PropsModel? other) => other is not null && model is not null && model.IsNextTo(other);

    /// <summary>When the two are a pair, locks the lower step with the higher.</summary>
    protected void PairBySteps(PropsModel other)
    {
        if (model is null || !model.PairsWith(other))
            return;

        if (model.Step < other.Step)
            AddUnlockProp(other);
        else
            other.view?.AddUnlockProp(model);
    }

    /// <summary>Makes every item of the group one that this prop needs.</summary>
    protected void PairByGroup(PropsModel other)
    {
        if (model is not null && other.IsItemOf(model))
            AddUnlockProp(other);
    }

    /// <summary>For the locks that any one item of their group opens.</summary>
    protected void UnlockWithOneItem()
    {
        isLock = false;
        if (unlockProp.Count > 0)
            unlockProp.RemoveAt(0);
    }

    /// <summary>Ticks this lock off the list of clues.</summary>
    protected void ReportKeyProgress()
    {
        if (model is not null)
            BattleController.Instance.GetCtrl<BattleProgressCtrl>()?.SetProgressData(model.ID, BattleProgressCtrl.UnlockStep);
        EventCenter.Dispatch(ConstKey.Event_RefreshKeyPoint);
    }
}
