using System.Runtime.InteropServices;

namespace Duskwend.Game;

public partial class GamePlay
{
    /// <summary>True once the last step of the start-up has run.</summary>
    public bool IsStartedUp { get; private set; }

    public virtual AsyncLoadProcess OnInitStart(AsyncLoadProcess process)
    {
        Runtime.Current.Get<Machine>().RunsInBackground = false;
        process.Reset();

        // The window may still be opening during the first frame, and until then the graphics driver has no name.
        CoroutineUtil.WaitTime(0, true, () => Engine.Log.Info(DeviceSummary()));

        UIController.Instance.OpenLoading(showLoding: false, showBanner: false);
        ImageQualityToggle.ApplyStored();
        isDebug = false;
        actionList = RunTimeSequence.GetRunTime();
        process.SetComplete();
        CommonBase.GetInstance().HideSplash();
        AnalyticsManagerBase.GetInstance().Init(CommonBase.GetInstance().DeviceId);
        return process;
    }

    public virtual AsyncLoadProcess OnInitComplete(AsyncLoadProcess process)
    {
        process.Reset();

        actionList!.Add(new RunTimeAction(() => BattleController.Instance.StartMain().OnComplete(actionList.NextAction)));

        actionList.BeginAction();
        return process.SetComplete();
    }

    public void OnLastLoginDay(DateTime lastLogin) => PushSystem.Instance.RegistPush();

    /// <summary>The start-up, step by step. Later steps lean on earlier ones, often silently: keep the order.</summary>
    private IEnumerable<(string Name, Func<AsyncLoadProcess, IEnumerator> Init)> StartUpSteps =>
    [
        (nameof(TimeUtil), process => TimeUtil.Instance.Init(process)),
        (nameof(DataMgr), process => DataMgr.Instance.Init(process)),
        (nameof(LanguageController), process => LanguageController.Instance.Init(process)),
        (nameof(OnInitStart), OnInitStart),
        (nameof(SDKMessage), _ => SDKMessage.GetInstance().InitALLSDK()),
        (nameof(TimerMgr), process => TimerMgr.Instance.Init(process)),
        (nameof(DeviceInfo), process => DeviceInfo.Instance.Init(process)),
        (nameof(Player), Player.Init),
        (nameof(CultivateSystem), process => CultivateSystem.Instance.Init(process)),
        (nameof(UIController), process => UIController.Instance.Init(process)),
        (nameof(ChapterController), process => ChapterController.Instance.Init(process)),
        (nameof(SceneController), process => SceneController.Instance.Init(process)),
        (nameof(PurchaseSystem), process => PurchaseSystem.Instance.Init(process)),
        (nameof(Buff), Buff.Init),
        (nameof(BehaviorMgr), BehaviorMgr.Init),
        (nameof(ChapterAnimatorCtrl), process => ChapterAnimatorCtrl.Instance.Init(process)),
        (nameof(CameraController), process => CameraController.Instance.Init(process)),
        (nameof(AnalyticsManager), process => AnalyticsManager.Instance.Init(process)),
        (nameof(SignSystem), process => SignSystem.Instance.Init(process)),
        (nameof(BattleController), process => BattleController.Instance.Init(process)),
        (nameof(BlackMaskChange), process => UIController.Instance.commpont.BlackMaskChange.Init(process)),
        (nameof(PetMgr), process => PetMgr.Instance.Init(process)),
        (nameof(PropMgr), process => PropMgr.Instance.Init(process)),
        (nameof(TurntableMgr), process => TurntableMgr.Instance.Init(process)),
        (nameof(ConstKey.LastLoginDay), process => ListenForNewDay(process)),
        (nameof(OnInitComplete), OnInitComplete),
    ];

    private IEnumerator StartUp()
    {
        var process = new AsyncLoadProcess();
        foreach (var (name, init) in StartUpSteps)
        {
            // A start-up that stops leaves in the log the step that it had reached.
            Engine.Log.Info($"Start-up: {name}");
            yield return init(process);
        }

        Runtime.Current.Get<Machine>().KeepsScreenAwake = true;
        IsStartedUp = true;
    }

    private IEnumerator ListenForNewDay(AsyncLoadProcess process)
    {
        var newDay = EventCenter.GetEvent<GameEvent<DateTime>>(ConstKey.LastLoginDay);
        newDay.Register(OnLastLoginDay);

        // The timers' step has raised the event already, before the texts of the reminders could be relied on.
        if (newDay.isDispatch)
            OnLastLoginDay(newDay.arg1);

        return process;
    }

    /// <summary>One line that a developer can read a fault report against; what cannot be asked for portably is left out.</summary>
    private static string DeviceSummary()
    {
        var machine = Runtime.Current.Get<Machine>();
        var memory = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20;
        return $"Device: {Environment.ProcessorCount} {RuntimeInformation.ProcessArchitecture} processors, {memory} MB of memory; "
            + $"graphics {machine.GraphicsType} {machine.GraphicsVersion} by {machine.GraphicsVendor}.";
    }
}
