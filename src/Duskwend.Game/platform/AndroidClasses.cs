namespace Duskwend.Game;

/// <summary>The Java classes of the Android side. Each is reached through its static field "Instance".</summary>
public static class AndroidClasses
{
    public const string AdManagerName = "com.android.vantor.game.AdSDK.AdManager";
    public const string CommonUtilName = "com.android.vantor.game.CommonUtil";

    public static JavaObject AdManager => Java.Class(AdManagerName).GetField("Instance");

    public static JavaObject CommonUtil => Java.Class(CommonUtilName).GetField("Instance");
}
