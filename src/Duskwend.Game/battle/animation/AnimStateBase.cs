namespace Duskwend.Game;

/// <summary>A record of the player's animation table.</summary>
public class AnimStateBase
{
    public string name = "";

    /// <summary>The state's path in the animator, such as "Base.Walk.Default".</summary>
    public string fullName = "";
    public double time;

    /// <summary>The seconds that a play of it lasts.</summary>
    public double totalTime;
    public bool isLoop;
}

public sealed class AnimStateInfo : AnimStateBase;

public sealed class AnimStateMachineInfo : AnimStateBase
{
    public bool isSquenec;

    /// <summary>By full name.</summary>
    public Dictionary<string, AnimStateInfo> animStateList = [];
    public Dictionary<string, AnimStateMachineInfo> animStateMachineList = [];
}
