namespace Duskwend.Game;

/// <summary>The television that gives medicine for watching a video, as often as the difficulty allows.</summary>
public sealed partial class ADTVProp : PropsView
{
    private const int Unlimited = 10000000;

    /// <summary>Text ids of the marker's line with and without a video on offer.</summary>
    public int T_hadAD = 617, T_noAD = 618;

    /// <summary>The screen.</summary>
    public MeshRenderer tvRender = null!;

    public Material tvOpenMat = null!;
    public Material tvCloseMat = null!;

    /// <summary>Cleared by the marker after a tap, until the next node or a death.</summary>
    public bool canLook { get; set; } = true;

    /// <summary>Videos watched here since the difficulty last changed.</summary>
    public int count { get; private set; }

    public int maxCount { get; private set; } = Unlimited;

    public bool IsOffering => canLook && HasViewsLeft && IsVideoReady;

    private bool HasViewsLeft => count < maxCount;

    private static bool IsVideoReady => AdSDKBase.GetInstance().IsAdCache(E_AdScene.GetPill);

    private static GameEvent<GameNodeEvent?, GameNodeEvent> NodeEntered =>
        EventCenter.GetEvent<GameEvent<GameNodeEvent?, GameNodeEvent>>(ConstKey.Event_OnNextNode);

    private static GameEvent<bool, GameNodeEvent, GameTaskInfo?> TaskDecided =>
        EventCenter.GetEvent<GameEvent<bool, GameNodeEvent, GameTaskInfo?>>(ConstKey.Event_OnTaskResult);

    public override void Interactive()
    {
        if (IsOffering)
            PlayAD();
    }

    /// <summary>Lights the screen when a video is ready and the player may still watch one.</summary>
    public void ADCache(bool b) => tvRender.SharedMaterial = b && HasViewsLeft ? tvOpenMat : tvCloseMat;

    public void OnGameModelChange(GameModel obj)
    {
        count = 0;
        maxCount = NewHandController.Instance.IsPass(NewHandController.FirstTutorial) ? LimitOn(obj) : 0;
        if (maxCount == 0)
            ADCache(false);
    }

    public void OnNextEvent(GameNodeEvent? arg1, GameNodeEvent arg2)
    {
        if (BattleController.Instance.mission?.missionID != Mission.MenuId && HasViewsLeft && IsVideoReady)
            OfferAgain();
    }

    public void OnTaskResult(bool result, GameNodeEvent node, GameTaskInfo? taskInfo)
    {
        if (!result && HasViewsLeft)
            OfferAgain();
    }

    protected override void Started()
    {
        base.Started();
        NodeEntered.Register(OnNextEvent);
        TaskDecided.Register(OnTaskResult);
        ADCache(IsVideoReady);
        maxCount = LimitOn(BattleController.Instance.gameModel);
        BattleController.Instance.OnGameModelChange += OnGameModelChange;
    }

    protected override void Destroyed()
    {
        NodeEntered.Unregister(OnNextEvent);
        TaskDecided.Unregister(OnTaskResult);
        BattleController.Instance.OnGameModelChange -= OnGameModelChange;
        base.Destroyed();
    }

    private static int LimitOn(GameModel difficulty) => difficulty switch
    {
        GameModel.Normal => 2,
        GameModel.Hard => 1,
        _ => Unlimited,
    };

    private void OfferAgain()
    {
        var isReady = IsVideoReady;
        canLook |= isReady;
        ADCache(isReady);
    }
}
