namespace Duskwend.Game;

[Flags]
public enum UIButtonFlag
{
    NoAudio = 1,
    Analystics = 2,
}

/// <summary>The sound and the analytics key meant for a toggle.</summary>
[Saved]
public struct ButtonConfig
{
    public const string defaultAudio = "tongyongButton";

    public UIButtonFlag flag;
    public AudioName audio;
    public string? analysticsKey;
}
