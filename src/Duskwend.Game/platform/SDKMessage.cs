/*
 * Sets up the bridges in one synchronous pass and hands them out through its properties.
 * InitALLSDK first provides the scene object whose components receive the phone's replies, then
 * makes the bridges, and only then starts the platform data, the adverts and OneSignal. The
 * process it returns is already complete.
 */
namespace Duskwend.Game;

/// <summary>The hub that makes and keeps the bridges to the phone. None of them may be used before <see cref="InitALLSDK"/>.</summary>
public sealed class SDKMessage
{
    public AdSDKBase MyAdSDKBase { get; private set; } = null!;

    public UmengBase MyUmeng { get; private set; } = null!;

    public OneSignalSDKBase MyOneSignal { get; private set; } = null!;

    public ZQAntiAddictionSDKBase MyZQAntiAddiction { get; private set; } = null!;

    public AnalyticsBase MyAnalytics { get; private set; } = null!;

    public bool isDebug { get; private set; }

    public static SDKMessage GetInstance() => Runtime.Current.Get<SDKMessage>();

    public AsyncLoadProcess InitALLSDK()
    {
        // A repeated call keeps the receiver that is already there, so no second set of listeners
        // appears in the scene.
        if (!SceneObject.Find(UACommunication.ObjectName).Exists())
        {
            var receiver = new SceneObject(UACommunication.ObjectName);
            receiver.Add<UACommunication>();
            receiver.Add<ZQAntiAddictionCommunication>();
            receiver.Add<AdUACommunication>();
        }

        // One bridge, whichever way a screen reaches it.
        MyAdSDKBase = AdSDKBase.GetInstance();
        MyUmeng = new UmengAndroid();
        MyOneSignal = new OneSignalSDKAndroid();
        MyZQAntiAddiction = new ZQAntiAddictionSDKAndroid { isAntiAddictionSwitch = true };
        MyAnalytics = new AnalyticsAndroid();
        Platform.Instance.Init();
        MyAdSDKBase.Init();
        MyOneSignal.InitOneSignalSDK();
        // Read near the end of the set-up, so on the first run Log writes nothing before this
        // point.
        isDebug = CommonBase.GetInstance().IsSDKLog();
        return new AsyncLoadProcess().SetComplete();
    }

    public void Log(string text)
    {
        if (isDebug)
            Engine.Log.Info("[SDK] " + text);
    }
}
