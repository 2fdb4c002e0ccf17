namespace Duskwend.Game;

public enum BehaviorState
{
    /// <summary>Attached, never started.</summary>
    NONE,
    PAUSE,
    STOP,
    RUNNING,
}

/// <summary>The tree that an AI has attached.</summary>
public sealed class BehaviorInfo(BehaviorName btName, BehaviorState currentState, BehaviourTree bt, object[]? args)
{
    public readonly BehaviorName BtName = btName;
    public BehaviorState CurrentState = currentState;
    public readonly BehaviourTree Bt = bt;
    public readonly object[]? args = args;
}

/// <summary>Values that outlast a switch from one tree to another.</summary>
public sealed class BTGlobalDataController
{
    public Vector3 TargetPosition { get; set; }

    public bool IsSeeDeadBodyException { get; set; }
}

/// <summary>A tree that knows its AI.</summary>
public sealed class MBehaviorTree : BehaviourTree
{
    public new AIBase? Owner;
}
