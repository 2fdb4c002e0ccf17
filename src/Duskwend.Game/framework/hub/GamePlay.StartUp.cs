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

    // Later steps lean on earlier ones, often silently: keep the order.
    private IEnumerator StartUp()
    {
        var process = new AsyncLoadProcess();
        yield return TimeUtil.Instance.Init(process);
        yield return DataMgr.Instance.Init(process);
        yield return LanguageController.Instance.Init(process);
        yield return OnInitStart(process);
        yield return SDKMessage.GetInstance().InitALLSDK();
        yield return TimerMgr.Instance.Init(process);
        yield return DeviceInfo.Instance.Init(process);
        yield return Player.Init(process);
        yield return CultivateSystem.Instance.Init(process);
        yield return UIController.Instance.Init(process);
        yield return ChapterController.Instance.Init(process);
        yield return SceneController.Instance.Init(process);
        yield return PurchaseSystem.Instance.Init(process);
        yield return Buff.Init(process);
        yield return BehaviorMgr.Init(process);
        yield return ChapterAnimatorCtrl.Instance.Init(process);
        yield return CameraController.Instance.Init(process);
        yield return AnalyticsManager.Instance.Init(process);
        yield return SignSystem.Instance.Init(process);
        yield return BattleController.Instance.Init(process);
        yield return UIController.Instance.commpont.BlackMaskChange.Init(process);
        yield return PetMgr.Instance.Init(process);
        yield return PropMgr.Instance.Init(process);
        yield return TurntableMgr.Instance.Init(process);

        ListenForNewDay();
        yield return OnInitComplete(process);
        Runtime.Current.Get<Machine>().KeepsScreenAwake = true;
        IsStartedUp = true;
    }

    private void ListenForNewDay()
    {
        var newDay = EventCenter.GetEvent<GameEvent<DateTime>>(ConstKey.LastLoginDay);
        newDay.Register(OnLastLoginDay);

        // The timers' step has raised the event already, before the texts of the reminders could be relied on.
        if (newDay.isDispatch)
            OnLastLoginDay(newDay.arg1);
    }

    private static string DeviceSummary()
    {
        // The processor's frequency and the graphics memory cannot be asked for portably.
        const int unknown = 0;
        var machine = Runtime.Current.Get<Machine>();
        var memory = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20;
        return "\n\tSystem:--------------------------------"
            + $"\n\t    cup({RuntimeInformation.ProcessArchitecture}: {Environment.ProcessorCount}*{unknown})"
            + $"\n\t    gpu({machine.GraphicsType}, {machine.GraphicsVersion} vendor: {machine.GraphicsVendor})"
            + $"\n\t    memery:{memory} gup_memery:{unknown}\n";
    }
}
