namespace Duskwend.Game;

/// <summary>The action ids that props answer. The first argument is a delay in seconds, the second a duration, mode or index.</summary>
public static class PropAction
{
    public const string Start = "1";
    public const string Stop = "2";
    public const string Open = "3";
    public const string Close = "4";
    public const string HalfOpen = "5";
    public const string Unlock = "6";
    public const string Lock = "7";
    public const string Hide = "8";
    public const string Show = "9";
    public const string SwitchPicture = "15";
    public const string LightOff = "18";
    public const string LightOn = "23";
}
