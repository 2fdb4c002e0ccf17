namespace Duskwend.Game;

public partial class Role
{
    public const string AttackScene = "MWifeAttack";
    public const string BedAttackScene = "MWifeAttackDown";
    private const float FadeSeconds = 0.25f;
    private const float CaughtFieldOfView = 45;

    /// <summary>Deaths still to come before one may be followed by an advert.</summary>
    public int interstitialVideo;

    /// <summary>The ghosts that a death has taken out of play.</summary>
    private readonly List<AIBase> aiList = [];

    private bool waitAD = true;

    /// <summary>From the kill until the player dismisses the death text.</summary>
    public bool playerDie { get; private set; }

    public AIBase? aitarget { get; private set; }

    /// <summary>How the last death came about.</summary>
    public HowCaught howCaught { get; private set; }

    private static BlackMaskChange BlackMask => UIController.Instance.commpont.BlackMaskChange;

    private static BattleBackpackCtrl? Backpack => BattleBackpackCtrl.Current;

    private static AdSDKBase Adverts => SDKMessage.GetInstance().MyAdSDKBase;

    public void Die(AIBase target)
    {
        if (playerDie)
            return;

        AudioController.Instance.Pause(AudioController.Instance.uiAudio);
        AnalyticsManager.Instance.PlayrDie();
        aitarget = target;
        howCaught = ContainBuff(BuffID.Hide) ? HowCaught.Hiding : aiChase ? HowCaught.Chased : HowCaught.Unawares;
        aiChase = false;
        playerDie = true;
        characterController.IsEnabled = false;
        CloseWindows();
        FaceKiller(target);
        ShowHands(light: false, weapon: false);
        StartRoutine((ContainBuff(BuffID.Hide) ? Backpack?.hideProp : null) switch
        {
            BedProp bed => DieUnderBed(target, bed),
            CabinetProp cabinet => DieInCabinet(target, cabinet),
            _ => DieInTheOpen(target),
        });
        LeaveHidingPlace();
    }

    /// <summary>Goes on after the death text: the walker finds the node failed and restarts it with a revival.</summary>
    public void FH()
    {
        playerDie = false;
        characterController.IsEnabled = true;
        BattleController.Instance.NextEvent();
        ChangeHp(-1);
        LeaveHidingPlace();
    }

    public void RewardAd(string type, string adType)
    {
        if (adType == UACommunication.VideoReply)
            return;

        UACommunication.Instance.RemoveReward(RewardAd);
        waitAD = false;
        AnalyticsManagerBase.GetInstance().OnEvent("InterVideo_defeat_Finish");
        AnalyticsManager.Instance.InterstitialVideo(type);
    }

    public void IsAdCache(string type)
    {
        if (Util.ToBool(type))
            Adverts.PlayInterstitialAd(E_AdScene.GhostKillPlayer);
        else
            waitAD = false;
    }

    /// <summary>
    /// Stands the ghosts down. Only those in play are brought back on waking: one that the level has hidden stays hidden, and one
    /// that was only passing by has gone on her way.
    /// </summary>
    public void MoveAllLadyGhost()
    {
        foreach (var ghost in BattleController.Instance.GetCtrl<BattleAICtrl>()?.GetAI(ai => ai is LadyGhost) ?? [])
        {
            if (ghost.IsShown && ghost is LadyGhost { OnlyPasses: false })
                aiList.Add(ghost);
            ghost.Clear();
        }
    }

    /// <summary>The death for callers that do not know where the player is: under a bed, or else where the killer stands.</summary>
    public IEnumerator DieAnywhere(AIBase target)
    {
        if (ContainBuff(BuffID.Hide) && Backpack?.hideProp is BedProp bed)
            return DieUnderBed(target, bed);

        var killer = target.aiView?.Transform ?? Transform;
        return DieAt(target, AttackScene, new Pose(killer.Position, killer.Rotation));
    }

    public IEnumerator WaitAlive(AIBase target, AnimatorObject timeline)
    {
        BlackMask.Black();
        interstitialVideo = Math.Max(-1, interstitialVideo - 1);
        waitAD = Adverts.IsAdCache(E_AdScene.GhostKillPlayer) && interstitialVideo < 0;
        if (waitAD)
        {
            UACommunication.Instance.AddReward(RewardAd);
            Adverts.PlayInterstitialAd(E_AdScene.GhostKillPlayer);
            AnalyticsManagerBase.GetInstance().OnEvent("InterVideo_defeat_Start");
        }

        while (waitAD)
            yield return null;

        yield return Wait.Seconds(0.3f);
        roleCamera.Owner.SetActive(true);
        timeline.Owner.Destroy();
        BlackMask.ShowText();
    }

    /// <summary>Whatever was opened in the frame of the kill would keep time standing still behind the black.</summary>
    private static void CloseWindows()
    {
        var windows = UIController.Instance;
        if (windows.commpont.commonPoupu.IsRunning)
            windows.commpont.commonPoupu.Close();

        foreach (var window in windows.winList.SkipWhile(window => window.winName != WinName.GameUI).Reverse().ToList())
            window.Close();

        GameUI.View?.modlesPanel.SetActive(false);
    }

    private static Pose AttackPose(HideProp place) => new(place.openPoint, (place.attackTrans ?? place.Transform).Rotation);

    private void FaceKiller(AIBase target)
    {
        LevelView();
        TweenFieldOfView(CaughtFieldOfView, 1);
        if (target.aiView.Exists())
        {
            // The eyes are at the height of her chest already; tipping the whole body up would swing them away.
            Transform.TweenLookAt(target.aiView.ChestPoint.Position.WithY(Transform.Position.Y), LevelViewSeconds);
        }
    }

    private IEnumerator DieInTheOpen(AIBase target)
    {
        var spot = target.aiView.Exists() ? target.aiView.Transform.Position : characterController.Feet;
        return DieAt(target, AttackScene, new Pose(spot, Quaternion.Look((Transform.Position - spot).Flat)));
    }

    private IEnumerator DieUnderBed(AIBase target, BedProp bed) => DieAt(target, BedAttackScene, AttackPose(bed));

    private IEnumerator DieInCabinet(AIBase target, CabinetProp cabinet)
    {
        BeginDeath();
        cabinet.OpenDoor();
        yield return Wait.Seconds(1);
        yield return FadeToAttack(target, AttackScene, AttackPose(cabinet), cabinet.CloseDoor);
    }

    private IEnumerator DieAt(AIBase target, string scene, Pose pose)
    {
        BeginDeath();
        yield return FadeToAttack(target, scene, pose, null);
    }

    private void BeginDeath()
    {
        MoveAllLadyGhost();
        Dog.dog?.Reset();
        isDead = true;
    }

    private IEnumerator FadeToAttack(AIBase target, string scene, Pose pose, Action? inTheDark)
    {
        BlackMask.Open(FadeSeconds, false);
        yield return Wait.Seconds(FadeSeconds);

        var attack = BattleAnimatorCtrl.Instantiate(scene);
        attack.Transform.Position = pose.Position;
        attack.Transform.Rotation = pose.Rotation;
        attack.OnComplete(() =>
        {
            EventCenter.Dispatch(ConstKey.Event_NodeAnimatorFinish, scene);
            LocalFileMgr.Record(scene);
            StartRoutine(WaitAlive(target, attack));
        });
        roleCamera.Owner.SetActive(false);
        attack.Play();
        inTheDark?.Invoke();
        yield return Wait.Seconds(0.1f);
        BlackMask.Close(FadeSeconds);
    }

    private void LeaveHidingPlace()
    {
        RemoveBuff(BuffID.Hide);
        RemoveBuff(BuffID.Hiding);
        if (Backpack is { hideProp: { } place } backpack)
        {
            place.showInteractionUI = true;
            backpack.hideProp = null;
        }
    }
}
