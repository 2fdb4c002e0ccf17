namespace Duskwend.Game;

/// <summary>What an AI is about. Every change is broadcast as "AiChangeStation".</summary>
public enum AIState
{
    None,
    Idle,
    Patrol,
    Walk,
    Exploration,
    Attack,
    Check,
    Threaten,
    Chase,
    Death,
    Pause,
}
