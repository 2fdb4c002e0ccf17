namespace Duskwend.Game;

/// <summary>The seam to a notification service.</summary>
public class OneSignalSDKBase
{
    public virtual void InitOneSignalSDK()
    {
    }

    /// <summary>Asks for a notification in <paramref name="delay"/> seconds.</summary>
    public virtual void PostNotification(string language, string message, string title, long delay)
    {
    }
}

/// <summary>On Android a request is written to the log and nothing is posted.</summary>
public sealed class OneSignalSDKAndroid : OneSignalSDKBase
{
    public override void PostNotification(string language, string message, string title, long delay) =>
        SDKMessage.GetInstance().Log($"Reminder in {delay} s ({language}): {title}: {message}");
}
