/*
 * Keeps the facts of an AI's death and tells whether it counts as a remote kill.
 */
namespace Duskwend.Game;

public enum KillWay
{
    Remotekill = 1,
    AccidentalDeath,
    HiddenKill,
    Environmentalkiller,
    ThroughHead,
    FastShotKill,
    ThroughBody,
    LimbsKill,
}

/// <summary>How an AI came to die.</summary>
public sealed class AiDeathData
{
    private const float RemoteDistance = 35;

    public object? hitPartcal;
    public bool killedByPlayer;
    public float killDistance;
    public AIBase? AI;

    /// <summary>
    /// Measured at the call, not taken from killDistance; exactly 35 or a null AI gives an empty
    /// list.
    /// </summary>
    public List<KillWay> GetKillName() => AI?.DistanceToPlayer() > RemoteDistance ? [KillWay.Remotekill] : [];
}
