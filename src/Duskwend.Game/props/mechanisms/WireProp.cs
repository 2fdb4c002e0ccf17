/*
 * Runs a wire that is cut once its last required item is used on it. OnPropsCreat pairs it with
 * items, OnTakeProps enables it, and the item overload takes each item off unlockProp until Cut
 * unlocks the wire, starts any alarm and hides it. The rules are run after each item, but Holds
 * rejects every condition until the cut.
 */
namespace Duskwend.Game;

/// <summary>A wire to cut. Any but the green one sets off an alarm that every enemy hears.</summary>
public sealed class WireProp : PropsView
{
    private const float AlarmSeconds = 10;
    private const float NoiseSeconds = 0.1f;

    public WireColor wireColor = WireColor.Other;
    public PropsAudio alarmAudio = new();

    /// <summary>Plays the alarm. It is on an object of its own, which stays behind when the wire goes.</summary>
    public AudioSource au = null!;

    public enum WireColor
    {
        Red,
        Yellow,
        Green,
        Other,
    }

    public override void Interactive()
    {
        if (isLock)
            AskForItem();
    }

    public override void Interactive(ViewTakeProp prop)
    {
        if (prop.model is { } item && IsOfMyGroup(item))
        {
            unlockProp.Remove(item);
            if (unlockProp.Count == 0)
            {
                // Has to precede DisptchEvent, because Holds answers false while isLock is set.
                Cut();
                prop.HideProp();
            }

            model?.DisptchEvent();
        }

        inActivity = false;
    }

    public override void OnTakeProps(PropsModel? props) => canInteraction |= IsOfMyGroup(props);

    public override void OnPropsCreat(PropsModel propsModel) => PairByGroup(propsModel);

    protected override bool Holds(string condition) => !isLock && condition switch
    {
        PropCondition.Used => true,
        PropCondition.WrongWire => wireColor != WireColor.Green,
        PropCondition.RightWire => wireColor == WireColor.Green,
        _ => false,
    };

    private void Cut()
    {
        isLock = false;
        PlayWorkSound();
        AnalyticsManager.Instance.UnLock(model!);
        showInteractionUI = false;
        // An alarm already sounding on this source is neither restarted nor joined by new noise.
        if (wireColor != WireColor.Green && !au.audioSource.IsPlaying)
        {
            // As a child of the wire, the source would be switched off with it below, cutting the
            // alarm short.
            if (au.Transform.Parent == Transform)
                au.Transform.SetParent(Transform.Parent, keepWorldPose: true);
            AudioController.Instance.Play(alarmAudio.name, au, loop: true);
            MakeNoise(SceneSoundInfo.Everywhere, NoiseSeconds);
            // Started on the controller, as the wire's own object is about to become inactive.
            BattleController.Instance.StartMissionRoutine(WaitCloseAudio());
        }

        Owner.SetActive(false);
    }

    private IEnumerator WaitCloseAudio()
    {
        yield return Wait.Seconds(AlarmSeconds);
        if (au.Exists())
            AudioController.Instance.Stop(au);
    }
}
