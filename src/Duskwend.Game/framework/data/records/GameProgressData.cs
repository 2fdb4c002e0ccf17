namespace Duskwend.Game;

/// <summary>One key-prop step of the level: what to do next, and whether it has been done.</summary>
public sealed class GameProgressData
{
    public int id;

    /// <summary>What completes the step: 1 taking the prop, 2 unlocking it, 3 viewing it.</summary>
    public int type;

    /// <summary>The level prop that the step is about, or -1.</summary>
    public int propID;

    /// <summary>The text that the HUD shows as the current task.</summary>
    public int taskID;

    /// <summary>The HUD shows no key-item marker for this step.</summary>
    public bool dontShowNani;

    public bool IsSucceed { get; set; }
}
