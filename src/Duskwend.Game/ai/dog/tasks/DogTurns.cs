namespace Duskwend.Game;

/// <summary>The base of the tasks that turn the dog on the spot, treading as it goes.</summary>
public abstract class DogTurn : DogAction
{
    public float rotationEpsilon = 0.1f;

    /// <summary>Degrees an update.</summary>
    public float rotationSpeed = 1;

    protected Quaternion rotation { get; set; }

    protected bool IsAligned => Quaternion.Angle(Transform.Rotation, rotation) < rotationEpsilon;

    protected void BeginTurn(Quaternion target)
    {
        rotation = target;
        if (!IsAligned)
            Restart(DogClips.Walk, blendTime: 0.1f);
    }
}

/// <summary>Faces the key item, if there is one.</summary>
public sealed class RotateToKeyPoint : DogTurn
{
    public override void OnStart() =>
        BeginTurn(CurrentDog.keyProps?.view is { } item && item.Exists() ? FlatRotationTo(item.Transform.Position) : Transform.Rotation);

    public override TaskResult OnUpdate()
    {
        if (IsAligned)
            return TaskResult.Success;

        TurnTowards(rotation, rotationSpeed);
        return TaskResult.Running;
    }
}

/// <summary>The base of the tasks that get up, turn, and then stay for <see cref="time"/> seconds.</summary>
public abstract class DogRiseAndTurn : DogTurn
{
    public float time = 1;

    private float? start;
    private Timer? timer;
    private bool can;

    public override void OnStart()
    {
        start = null;
        timer = Timer.After(GetUp(), () =>
        {
            if (Aim() is { } target)
            {
                can = true;
                BeginTurn(target);
            }
        });
    }

    public override TaskResult OnUpdate()
    {
        if (!can)
            return TaskResult.Running;

        if (start is null && !IsAligned)
        {
            OnTurning();
            TurnTowards(rotation, rotationSpeed);
            return TaskResult.Running;
        }

        if (start is null)
        {
            start = Now;
            OnAligned();
        }

        return SucceedIf(Now - start >= time);
    }

    public override void OnEnd()
    {
        can = false;
        timer?.Dispose();
    }

    /// <summary>The rotation to turn to; with none the task runs until the tree ends it.</summary>
    protected virtual Quaternion? Aim() => FlatRotationToPlayer();

    protected virtual void OnTurning()
    {
    }

    protected virtual void OnAligned()
    {
    }
}

/// <summary>Faces the player and stands.</summary>
public sealed class RotateToTarget : DogRiseAndTurn
{
    public override void OnLateUpdate() => CurrentDog.LookAtPlayer();

    protected override void OnAligned() => Restart(DogClips.Idle, blendTime: 0.1f);
}

/// <summary>Faces whoever is after the player.</summary>
public sealed class RotateToGhost : DogRiseAndTurn
{
    private AIBase? ai;

    public override void OnLateUpdate()
    {
        if (ai is not null)
            CurrentDog.LookAtAI(ai);
    }

    protected override Quaternion? Aim()
    {
        ai = MissionAIs.FirstFighting ?? ai;
        return !MissionAIs.Exist ? null : ai is { HasView: true } ? FlatRotationTo(ai.GetPosition()) : Transform.Rotation;
    }
}

/// <summary>Faces the player, settles down, and keeps its eyes on them.</summary>
public sealed class RotateToPlayerPlayIdle : DogRiseAndTurn
{
    private const float TrackingPerUpdate = 5;

    public string[] anims = [DogClips.LieDown, DogClips.Sit, DogClips.Spin];
    public bool lookPlayer;

    private bool canLook;

    public override void OnStart()
    {
        canLook = false;
        base.OnStart();
    }

    public override void OnLateUpdate()
    {
        if (canLook)
        {
            rotation = FlatRotationToPlayer();
            TurnTowards(rotation, TrackingPerUpdate);
            CurrentDog.LookAtPlayer();
        }
    }

    protected override void OnTurning() => rotation = FlatRotationToPlayer();

    protected override void OnAligned()
    {
        canLook = true;
        RestartOneOf(anims);
    }
}
