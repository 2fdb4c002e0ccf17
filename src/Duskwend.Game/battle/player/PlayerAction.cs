namespace Duskwend.Game;

/// <summary>The ids by which level data names the player's reactions to prop events.</summary>
public static class PlayerAction
{
    /// <summary>Seconds, field of view.</summary>
    public const string Zoom = "16";

    /// <summary>Speed, delay.</summary>
    public const string SetSpeed = "17";

    public const string LightOff = "18";

    /// <summary>Pose, delay.</summary>
    public const string Teleport = "21";

    public const string LightOn = "23";

    /// <summary>Delay.</summary>
    public const string WhiteFlash = "24";

    public const string Lament = "25";

    /// <summary>Delay.</summary>
    public const string RestoreSpeed = "26";

    /// <summary>Timeline id, delay.</summary>
    public const string PlayTimeline = "27";
}
