/*
 * Wakes the player after a death along a path chosen by hit points. With some left, a skippable
 * clip leads through Complete to StandUp. With none, a clip without a skip button leads to
 * OfferLastChance, which ends in Recover, in BackMain or in a popup whose buttons call ViewAD or
 * ClosePopup. ViewAD freezes time until ADEnd receives the video's result.
 */
namespace Duskwend.Game.EnterBattle;

/// <summary>The revival after a death. With no hit point left it takes medicine or a video, or else the game is over.</summary>
public sealed class ResurrectionAgain : WakeUp
{
    private const int Placement = (int)E_AdScene.Resurrection;
    private const float VideoHealDelay = 7;
    private const float EndTextSeconds = 4;

    private static BattleController Runner => BattleController.Instance;

    private static AnalyticsManager Analytics => AnalyticsManager.Instance;

    private static AdSDKBase Adverts => SDKMessage.GetInstance().MyAdSDKBase;

    public override void BeginEnter(RunTimeSequence? runTime, Vector3 pos, Vector3 dir)
    {
        Audio.uiAudio?.audioSource.Play();
        LieDown(runTime, pos, dir);
        FadeIn();
        if (Role.hp > 1)
        {
            PlayAtPlayer(AudioName.ResurrectionAgain);
            PlaySkippableClip(RoleAnimType.ResurrectionAgain);
        }
        else if (Role.hp == 1)
        {
            PlayAtPlayer(AudioName.ResurrectionLowHP);
            PlaySkippableClip(RoleAnimType.Resurrection02);
        }
        else
        {
            PlayAtPlayer(AudioName.ResurrectionDru);
            PlayClip(RoleAnimType.EatDrug, OfferLastChance);
        }
    }

    /// <summary>
    /// ADEnd is registered before the video starts, so that its reply finds a listener. Raising
    /// resurAgainAdCount makes OfferLastChance skip the video offer while the count stays above 0.
    /// </summary>
    public void ViewAD()
    {
        Analytics.PlayRewardVideo(Placement);
        UACommunication.Instance.AddReward(ADEnd);
        Adverts.PlayRewardAd(E_AdScene.Resurrection);
        Analytics.resurAgainAdCount++;
        Root.commonPoupu.Close();
        Runner.FreezeTime();
    }

    public void ClosePopup()
    {
        Root.commonPoupu.Close();
        BackMain();
    }

    public void ADEnd(string type, string adType)
    {
        // An interstitial's reply is not the awaited one: ADEnd stays registered and time stays
        // frozen until another reply comes.
        if (adType == UACommunication.InterstitialReply)
            return;

        Analytics.RewardVideoCompulete(type, Placement);
        UACommunication.Instance.RemoveReward(ADEnd);
        Runner.UnfreezeTime();
        if (Util.ToBool(type))
        {
            // Healing runs beside the recovery clip and adds 1 hit point after 7 seconds. Time is
            // unfrozen first, as the wait needs a running clock.
            Runner.StartMissionRoutine(WaitChangeHp(VideoHealDelay));
            Recover(force: true);
        }
        else
        {
            BackMain();
        }
    }

    /// <summary>
    /// Reached when the popup is declined, the video fails or no chance is left. The screen goes
    /// black only after the clip, and the end text then stands for 4 seconds.
    /// </summary>
    public void BackMain()
    {
        Analytics.GameOver();
        Audio.PlayOneShot(AudioName.ResurrectionNoDrug);
        PlayClip(RoleAnimType.DrugNo, () =>
        {
            Root.BlackMaskChange.Black();
            Root.BlackMaskChange.ShowEndText();
            Runner.StartMissionRoutine(WaitBackToMain());
        });
    }

    public IEnumerator WaitBackToMain()
    {
        yield return Wait.Seconds(EndTextSeconds);
        Runner.BackToMain();
        Root.BlackMaskChange.Close(0.25f);
    }

    public IEnumerator WaitChangeHp(float time)
    {
        yield return Wait.Seconds(time);
        Role.ChangeHp(1);
    }

    /// <summary>
    /// Unlike the base version, it resets without a pose, as LieDown has already placed the role,
    /// and it keeps a light off that the level has closed.
    /// </summary>
    protected override void StandUp()
    {
        Role.Reset(false);
        OpenHud(!Role.lightEventClose);
        NewHandController.Instance.TeachOnce("HpTeach", TeachType.hp);
        m_runTime?.NextAction();
        EventCenter.Dispatch(ConstKey.Event_EnterGameComplete);
    }

    /// <summary>
    /// Medicine comes first. Without it, a video is offered only if none has been counted and one
    /// is cached; otherwise the game ends.
    /// </summary>
    private void OfferLastChance()
    {
        if (BattleBackpackCtrl.Current is { } backpack && backpack.GetPropByName(MedicineProp.ObjectName) is { } medicine)
        {
            medicine.Use();
            backpack.UseProp(medicine, true);
            Recover(force: false);
        }
        else if (Analytics.resurAgainAdCount > 0 || !Adverts.IsAdCache(E_AdScene.Resurrection))
        {
            BackMain();
        }
        else
        {
            UIController.Instance.OpenCommonPopup(title: 901, sprite: 2, content: 902, poupuType: 1, showBanner: false, showClose: false,
            [
                new ButtonOption(903, ViewAD, ButtonOption.Red),
                new ButtonOption(904, ClosePopup, ButtonOption.Grey),
            ]);
            Analytics.ShowRewardVideoWindow(Placement);
        }
    }

    /// <summary>
    /// The steps are chained: clip, then view, then control. This path does not pass through
    /// Complete or StandUp, so it resets the role and advances the sequence itself.
    /// </summary>
    private void Recover(bool force)
    {
        Audio.PlayOneShot(AudioName.ResurrectionEatDrug);
        PlayClip(RoleAnimType.DrugYes, () => RestoreView(() =>
        {
            Role.Reset(false);
            OpenHud(!Role.lightEventClose);
            m_runTime?.NextAction();
        }), force);
    }
}
