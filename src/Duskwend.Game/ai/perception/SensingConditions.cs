namespace Duskwend.Game;

/// <summary>The player is in the AI's cone of sight with nothing between them.</summary>
public sealed class IfSeePlayer : AIHorizonBase
{
    public override TaskResult OnUpdate()
    {
        if (IsPlayerInvisible || AIBase.PlayerRole is not { } role)
            return TaskResult.Failure;

        var way = role.Transform.Position - Transform.Position;
        var isInCone = way.Length() < viewDistance.Value && Vector3.Angle(Transform.Forward, way.Flat) < fieldOfViewAngle.Value / 2;
        if (way.Length() >= viewRange.Value && !(isInCone && ConditionalOwner.HasLineToPlayer()))
            return TaskResult.Failure;

        AiCtrl.FightingCtrl.Target = role;
        return TaskResult.Success;
    }
}

/// <summary>A sound reaches the AI, which remembers where it came from. Footsteps count in the normal play mode only.</summary>
public sealed class IfHearSound : AIHorizonBase
{
    public override TaskResult OnUpdate()
    {
        var hearsFootsteps = GameModelHelper.CurrentModle is not (GameModelHelper.Practice or GameModelHelper.Ghost);
        foreach (var sound in AIPerception.Instance.soundPool)
        {
            if (sound.Reaches(Transform.Position) && (hearsFootsteps || sound.soundType != SoundType.PlayerWalk))
            {
                sound.enable = false;
                AiCtrl.FightingCtrl.ExceptionPosition = sound.From;
                return TaskResult.Success;
            }
        }

        return TaskResult.Failure;
    }
}

/// <summary>Something has come between the AI and the player. The AI remembers where the player is at that moment.</summary>
public sealed class IfMissPlayer : AIHorizonBase
{
    /// <summary>Seconds after its start during which the condition fails regardless.</summary>
    public float delay;

    private float sTime;

    public override void OnStart() => sTime = Time.Elapsed;

    public override TaskResult OnUpdate()
    {
        if (Time.Elapsed - sTime < delay || AIBase.PlayerRole is not { } role || ConditionalOwner.HasLineToPlayer())
            return TaskResult.Failure;

        AiCtrl.FightingCtrl.MissTargetPosition = role.Transform.Position;
        return TaskResult.Success;
    }
}

/// <summary>The ghost had a clear line to the player when they last went into hiding.</summary>
public sealed class IfSeePlayerIsHiding : AIHorizonBase
{
    public override TaskResult OnUpdate() => Answer(AiCtrl.FightingCtrl.IsSeePlayerHiding && !IsPlayerInvisible);
}

/// <summary>The ghost had a clear line to the player when they last came out of hiding.</summary>
public sealed class IfSeePlayerOut : AIHorizonBase
{
    public override TaskResult OnUpdate() => Answer(AiCtrl.FightingCtrl.IsSeePlayerOut && !IsPlayerInvisible);
}
