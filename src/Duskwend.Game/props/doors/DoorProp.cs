/*
 * Takes taps, enemies' requests and the level's events and turns them into calls of Swing, which
 * records the new state and starts the motion routine. Two locks stand apart: locking follows the
 * level's Lock and Unlock events, while isLock yields to a matching item. The motion routine
 * raises inActivity and dispatches the model's rules, whose conditions Holds answers from
 * inActivity, isOpen and isLock.
 */
namespace Duskwend.Game;

/// <summary>A door or drawer: opened by a tap, an enemy or the level, and locked by a key or by the level.</summary>
public partial class DoorProp : PropsView
{
    /// <summary>A tap that moves it takes its marker away for good.</summary>
    public bool once;

    /// <summary>
    /// Swing changes this before the wait and the motion, so it tells where the door is heading.
    /// </summary>
    public bool isOpen;
    public PropsAudio lockAudio = new();
    public PropsAudio openAuido = new();
    public PropsAudio closeAudio = new();
    public PropsAudio autoOpenAudio = new();

    public override void Interactive()
    {
        // Tested before isLock, so no item is asked for while the level holds the door.
        if (locking)
        {
            PlayAudio(lockAudio);
            return;
        }

        if (isLock)
            AskForItem();
        if (isLock || !canInteraction)
            return;

        Swing(!isOpen, wait: 0, duration, auto: false);
        if (once)
            showInteractionUI = false;
        AnalyticsManager.Instance.InteractionProp(this);
    }

    public override void Interactive(ViewTakeProp prop)
    {
        prop.Use();
        if (IsOfMyGroup(prop.model))
        {
            PlayWorkSound();
            UnlockWithOneItem();
            // Goes through the checks of a plain tap again, so the door stays put while locking is
            // set.
            Interactive();
            BattlePropsCtrl.Current?.Unlock(model);
            AnalyticsManager.Instance.UnLock(model!);
        }

        prop.HideProp();
        inActivity = false;
    }

    /// <summary>Moves the door whatever its locks say; the caller decides whether it may.</summary>
    public void AIOpenDoor(AIBase? ai) => Swing(!isOpen, wait: 0, duration, auto: false);

    public override void OnEventGet(string eventID, PropsModel? source, string arg1, string arg2)
    {
        switch (eventID)
        {
            // Open on an open door and Close on a shut one do nothing. With "2" and "0.5" a shut
            // door waits 2 seconds, then opens over 0.5.
            case PropAction.Open when !isOpen:
            case PropAction.Close when isOpen:
                Swing(!isOpen, Util.ToFloat(arg1), Util.ToFloat(arg2), auto: true);
                break;
            case PropAction.HalfOpen:
                RecorderMgr.RecordProp(this, PropState.HalfOpen);
                BattleController.Instance.StartMissionRoutine(HalfOpen(Util.ToFloat(arg1), Util.ToFloat(arg2)));
                break;
            case PropAction.Unlock or PropAction.Lock:
                RecorderMgr.RecordProp(this, eventID == PropAction.Lock ? PropState.Lock : PropState.UnLock);
                After(arg1, () => locking = eventID == PropAction.Lock);
                break;
            case PropAction.Hide or PropAction.Show:
                RecorderMgr.RecordProp(this, eventID == PropAction.Show ? PropState.Show : PropState.Hide);
                After(arg1, () => Owner.SetActive(eventID == PropAction.Show));
                break;
        }
    }

    public override void OnTakeProps(PropsModel? props) => canInteraction |= IsNextStep(props);

    public override void OnPropsCreat(PropsModel propsModel)
    {
        // With no model the comparison is false and nothing is paired; step 2 pairs with step 3,
        // but not with another 2.
        if (model?.Step < propsModel.Step)
            PairBySteps(propsModel);
    }

    protected override bool Holds(string condition) => condition switch
    {
        PropCondition.Used => inActivity,
        PropCondition.Unlocked => !isLock,
        PropCondition.Closing => inActivity && !isOpen,
        PropCondition.Opening => inActivity && isOpen,
        _ => false,
    };
}
