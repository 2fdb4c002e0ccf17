namespace Duskwend.Game;

/// <summary>A mechanism that stays shut until its items have been put in, then opens and runs its rules.</summary>
public abstract class AnimatedReceptacle : DoAnimaitonProp
{
    /// <summary>The slots that show the items. Without any, an item vanishes into the mechanism.</summary>
    public List<Transform> putinTrans = [];

    /// <summary>After it has opened it offers no marker again.</summary>
    public bool once = true;

    /// <summary>Its items that are in the backpack now.</summary>
    private readonly List<PropsModel> getUnlokcProp = [];

    public override void Interactive()
    {
        if (isLock)
            AskForItem();
        if (canInteraction && !isLock)
            Operate();
    }

    public override void Interactive(ViewTakeProp prop)
    {
        prop.Use();
        if (prop.model is { } item && IsOfMyGroup(item))
        {
            if (putinTrans.Count == 0)
                prop.HideProp();
            else
                prop.PutInto(putinTrans);

            getUnlokcProp.Remove(item);
            unlockProp.Remove(item);
            if (unlockProp.Count == 0)
            {
                isLock = false;
                Interactive();
                showInteractionUI &= !once;
            }
            else if (getUnlokcProp.Count == 0)
            {
                canInteraction = false;
            }
        }

        inActivity = false;
    }

    public override void OnEventGet(string eventID, PropsModel? source, string arg1, string arg2)
    {
        if (eventID is not (PropAction.Open or PropAction.Close))
            return;

        isOpen = eventID == PropAction.Close;
        Animation(0);
    }

    public override void OnTakeProps(PropsModel? props)
    {
        if (props is null || model?.PairsWith(props) != true)
            return;

        getUnlokcProp.Add(props);
        canInteraction = true;
    }

    public override void OnPropsCreat(PropsModel propsModel) => PairBySteps(propsModel);

    protected virtual void Operate()
    {
        showInteractionUI &= !once;
        Animation(0);
        model?.DisptchEvent();
    }

    protected override bool Holds(string condition) => condition == PropCondition.Used || (condition == PropCondition.Unlocked && !isLock);
}
