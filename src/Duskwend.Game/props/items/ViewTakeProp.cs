namespace Duskwend.Game;

/// <summary>An item for the backpack. It may itself be locked, by the item one step above it.</summary>
public class ViewTakeProp : InspectedProp
{
    private const float TakeSoundDelay = 0.2f;
    private const float PickUpAfterUnlock = 0.5f;

    public Sprite icon = null!;

    /// <summary>The twinkle that gives it away in a dark room, until it has been found.</summary>
    public SceneObject? glint;

    /// <summary>Uses per piece.</summary>
    public int useCount = 1;

    /// <summary>Pieces of the same name share one backpack entry.</summary>
    public bool isMultiply;

    public override void Init()
    {
        SeekBackpack();
        if (model?.info is { arg3.Length: > 0 } record)
            ID = record.arg3.Split('_')[0];
    }

    public override void Interactive()
    {
        if (isLock)
            AskForItem();
        if (isLock || !canInteraction)
            return;

        Pick();
        if (Dog.dog?.keyProps?.view == this)
            EventCenter.Dispatch(ConstKey.Event_GetKeyProp);
    }

    public override void Interactive(ViewTakeProp prop)
    {
        prop.Use();
        if (IsOfMyGroup(prop.model))
        {
            UnlockWithOneItem();
            CallLater(Interactive, PickUpAfterUnlock);
        }

        prop.HideProp();
        inActivity = false;
    }

    public override void Pick()
    {
        base.Pick();
        Inspect();
        BattlePropsCtrl.Current?.ViewProp(model);
    }

    public override void Take()
    {
        GoIntoBackpack();
        Util.SetParentZero(Transform, BattleController.Instance.propsTransform);
        RememberPlace();
        AnnounceTaken();
        model?.DisptchEvent();
    }

    /// <summary>Whether the backpack window offers to use this item now.</summary>
    public virtual bool canUse() => IsNextStep(Backpack?.interactionProp);

    /// <summary>Holds the item up as the backpack window's preview.</summary>
    public void ShowProp()
    {
        PutOnStage();
        Owner.SetActive(true);
    }

    /// <summary>Puts the item away out of sight.</summary>
    public void HideProp()
    {
        Util.SetParentZero(Transform, parent);
        LeaveStage();
        Owner.SetActive(false);
    }

    /// <summary>Leaves the item in view in the first free slot of a receptacle, if it has one.</summary>
    public void PutInto(IEnumerable<Transform> slots)
    {
        if (slots.FirstOrDefault(slot => slot.ChildCount == 0) is not { } free)
            return;

        Util.SetParentZero(Transform, free);
        LeaveStage();
        showInteractionUI = false;
        Owner.SetActive(true);
    }

    public override void OnEventGet(string eventID, PropsModel? source, string arg1, string arg2)
    {
        if (eventID is PropAction.Hide or PropAction.Show)
            After(arg1, () => Owner.SetActive(eventID == PropAction.Show));
    }

    public override void OnTakeProps(PropsModel? props) => canInteraction |= IsNextStep(props);

    public override void OnPropsCreat(PropsModel propsModel) => PairBySteps(propsModel);

    protected static void PlayTakeSound() =>
        CoroutineUtil.WaitTime(TakeSoundDelay, false, () => AudioController.Instance.PlayOneShot(AudioName.TakeProp));

    protected void GoIntoBackpack()
    {
        PlayTakeSound();
        Backpack?.AddProp(this);
        glint?.SetActive(false);
        Owner.SetActive(false);
        LeaveStage();
        RecorderMgr.RecordProp(this, PropState.InBag);
    }

    protected void AnnounceTaken()
    {
        BattlePropsCtrl.Current?.Take(model);
        AnalyticsManager.Instance.PickProp(this);
    }
}
