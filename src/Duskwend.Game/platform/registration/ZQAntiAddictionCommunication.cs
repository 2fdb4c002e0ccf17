/*
 * Passes each outcome on to the shared bridge, which holds the callbacks and drops each one after
 * calling it.
 */
namespace Duskwend.Game;

/// <summary>Receives the outcome of the registration from the Android side.</summary>
public sealed class ZQAntiAddictionCommunication : Component
{
    private static ZQAntiAddictionSDKBase Bridge => SDKMessage.GetInstance().MyZQAntiAddiction;

    [Callable]
    public void RegisterSuccessCallBack(string state)
    {
        // Stored before the bridge splits the state, so the flag is written whether or not a
        // callback runs.
        LocalFileMgr.SetString("isAntiAddiction", "false");
        Bridge.OnRegisterSuccessCallBack(state);
    }

    [Callable]
    public void RegisterFaileCallBack() => Bridge.OnRegisterFaileCallBack();

    [Callable]
    public void RegisterCloseCallBack() => Bridge.OnRegisterCloseCallBack();
}
