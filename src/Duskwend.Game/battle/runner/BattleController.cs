/*
 * Holds the chosen GameModel, the runner's state and the BattleProcedure that carries events to
 * the mission's controllers. Continue, Pause and the buff calls go through RunMethod by hook name,
 * while GetCtrl reaches a single controller by its class. Without a procedure these calls do
 * nothing, and GetCtrl returns null.
 */
namespace Duskwend.Game;

/// <summary>
/// Runs the current mission, the main menu included. It has no frame logic of its own: it moves when something asks it to.
/// </summary>
public sealed partial class BattleController : Singleton<BattleController>
{
    public Action<GameModel>? OnGameModelChange;

    private GameModel m_gameModel;
    private GameStation m_gameStation;
    private Mission? m_mission;
    private bool m_isResult;

    public GameStation gameStation => m_gameStation;

    /// <summary>True from a result until the next restart; meanwhile requests to advance are dropped.</summary>
    public bool isResult => m_isResult;

    public Mission? mission => m_mission;

    public BattleProcedure? ctrlProcedure { get; private set; }

    public GameNodeEvent? CurrentNode => ctrlProcedure?.eventCtrl.currEvent;

    public int NewDiffUnlock { get; set; }

    public GameModel gameModel
    {
        get => m_gameModel;
        set
        {
            // The value is stored and saved before listeners run, so a listener that reads
            // gameModel or the saved key already sees the new one.
            m_gameModel = value;
            LocalFileMgr.SetInt(ConstKey.GameModel, (int)value);
            OnGameModelChange?.Invoke(value);
        }
    }

    public Transform roleTransform => Anchor(ref field, "Role");

    public Transform aiTransform => Anchor(ref field, "AICreator");

    public Transform effectTransform => Anchor(ref field, "EffectPool");

    public Transform propsTransform => Anchor(ref field, "Props");

    public Transform animatorTransform => Anchor(ref field, "Animator");

    public AsyncLoadProcess Init(AsyncLoadProcess process)
    {
        m_gameStation = GameStation.UI;
        if (LocalFileMgr.ContainKey(ConstKey.GameModel))
        {
            var stored = (GameModel)LocalFileMgr.GetInt(ConstKey.GameModel);
            // Goes through the property, so loading also saves the value again and notifies
            // listeners. A saved number that matches no GameModel member becomes Easy and is
            // overwritten. With no saved key, the field keeps its default and no event is raised.
            gameModel = Enum.IsDefined(stored) ? stored : GameModel.Easy;
        }

        process.SetComplete();
        return process;
    }

    public T? GetCtrl<T>()
        where T : IBattleCtrl => ctrlProcedure?.GetCtrl<T>();

    public void Continue() => ctrlProcedure?.RunMethod(nameof(IBattleCtrl.OnContinue));

    public void Pause() => ctrlProcedure?.RunMethod(nameof(IBattleCtrl.OnPause));

    public void OnAddBuff(Buff buff) => ctrlProcedure?.RunMethod(nameof(IBattleCtrl.OnAddBuff), buff);

    public void OnRemoveBuff(Buff buff) => ctrlProcedure?.RunMethod(nameof(IBattleCtrl.OnRemoveBuff), buff);

    /// <summary>Stops the mission's time, as a window does while it is open.</summary>
    public void FreezeTime() => GetCtrl<BattleTimerCtrl>()?.FreezeEnvironment(0, 0, false, null, 0);

    public void UnfreezeTime() => GetCtrl<BattleTimerCtrl>()?.UnFreezeEnvironment(0);

    public void OpenMark()
    {
        AnalyticsManager.Instance.ClickShowMarket(0);
        CommonBase.GetInstance().GotoMarket();
    }

    public void ClosePopup()
    {
        UmengBase.GetInstance().EventObject("rate_2", null);
        UIController.Instance.commpont.commonPoupu.Close();
    }

    /// <summary>
    /// The ref gives each property its own cache. The child is searched for again only when the
    /// cached transform fails Exists, and a missing one throws here, so callers never receive null.
    /// </summary>
    private static Transform Anchor(ref Transform? cached, string name)
    {
        if (!cached.Exists())
        {
            cached = SceneObject.Find(nameof(BattleController))?.Transform.Find(name)
                ?? throw new InvalidOperationException($"The start scene lacks {nameof(BattleController)}/{name}.");
        }

        return cached;
    }
}
