/*
 * Needs one item of its group: using it unlocks the prop, runs its rules and withdraws the marker.
 * OnPropsCreat pairs it with items, and OnTakeProps enables it once a fitting one is taken. Level
 * events separately show or hide it.
 */
namespace Duskwend.Game;

/// <summary>A prop that needs any one item of its group, and then only runs its rules.</summary>
public sealed class OnlyInteractionProp : PropsView
{
    /// <summary>Leave the item in view, in the first free slot of <see cref="putinTrans"/>.</summary>
    public bool putin;

    public List<Transform> putinTrans = [];

    private bool nextState = true;

    public override void Interactive()
    {
        if (isLock)
        {
            AskForItem();
            EventCenter.Dispatch(ConstKey.OnlyInteractionProp, Owner.Name);
        }

        if (isLock || !canInteraction)
            return;

        showInteractionUI = false;
        model?.DisptchEvent();
    }

    public override void Interactive(ViewTakeProp prop)
    {
        prop.Use();
        prop.HideProp();
        if (!IsOfMyGroup(prop.model))
            return;

        // HideProp has to come first, since it switches the item off and PutInto switches it on
        // again in a slot. With no free slot the item stays hidden.
        if (putin)
            prop.PutInto(putinTrans);
        PlayWorkSound();
        UnlockWithOneItem();
        // Works only after the unlock, because a locked prop returns before running its rules.
        Interactive();
        showInteractionUI = false;
        if (Owner.Name == nameof(PropsName.ChiLun))
            ReportKeyProgress();
    }

    public override void OnEventGet(string eventID, PropsModel? source, string arg1, string arg2)
    {
        if (eventID is not (PropAction.Hide or PropAction.Show))
            return;

        nextState = eventID == PropAction.Show;
        After(arg1, SwitchActive);
    }

    public override void OnTakeProps(PropsModel? props) => canInteraction |= IsNextStep(props);

    public override void OnPropsCreat(PropsModel propsModel) => PairByGroup(propsModel);

    protected override bool Holds(string condition) => condition == PropCondition.Used;

    private void SwitchActive() => Owner.SetActive(nextState);
}
