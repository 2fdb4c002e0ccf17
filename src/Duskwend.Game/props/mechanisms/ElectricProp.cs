namespace Duskwend.Game;

/// <summary>The fuse box: it needs every item of its group, and runs its rules after each.</summary>
public sealed class ElectricProp : PropsView
{
    /// <summary>The slots that show the items.</summary>
    public Transform[] trans = [];

    /// <summary>Hide the slots, with their items, once all are in.</summary>
    public bool hideProp;

    /// <summary>Its items that are in the backpack now.</summary>
    private readonly List<PropsModel> getUnlokcProp = [];

    public override void Interactive()
    {
        if (isLock)
            AskForItem();
    }

    public override void Interactive(ViewTakeProp prop)
    {
        if (prop.model is { } item && IsOfMyGroup(item))
        {
            prop.PutInto(trans);
            PlayWorkSound();
            getUnlokcProp.Remove(item);
            unlockProp.Remove(item);
            if (unlockProp.Count == 0)
                Complete();
            else if (getUnlokcProp.Count == 0)
                canInteraction = false;
            model?.DisptchEvent();
        }

        inActivity = false;
    }

    public override void OnTakeProps(PropsModel? props)
    {
        if (props is null || !IsNextStep(props))
            return;

        getUnlokcProp.Add(props);
        canInteraction = true;
    }

    public override void OnPropsCreat(PropsModel propsModel) => PairByGroup(propsModel);

    protected override bool Holds(string condition) => condition == PropCondition.Used || (condition == PropCondition.Unlocked && !isLock);

    private void Complete()
    {
        isLock = false;
        showInteractionUI = false;
        if (hideProp)
            Array.ForEach(trans, slot => slot.Owner.SetActive(false));
        ReportKeyProgress();
        BattlePropsCtrl.Current?.Unlock(model);
        AnalyticsManager.Instance.UnLock(model!);
    }
}
