namespace Duskwend.Game;

/// <summary>Goes to where the player stands, and stops as soon as it is at heel.</summary>
public sealed class MoveToPlayerFollowPoint : DogAction
{
    public float moveSpeed = 1.5f;
    public string anim = DogClips.Walk;

    public override void OnStart()
    {
        Begin(DogState.Follow);
        Restart(anim);
        Move.MoveTo(AIBase.PlayerRole?.FollowPoint ?? Transform.Position, moveSpeed, 1);
    }

    public override TaskResult OnUpdate()
    {
        if (ActionOwner.DistanceToPlayer() > Dog.HeelDistance && !Move.IsMoveEnd())
            return TaskResult.Running;

        Move.PauseMove();
        return TaskResult.Success;
    }

    public override void OnLateUpdate() => CurrentDog.LookAtPlayer();

    public override void OnEnd()
    {
        if (ActionOwner is Dog dog)
        {
            dog.ResetXY();
            dog.moveEnd = false;
        }
    }
}

/// <summary>Goes to its post by the player's hiding place. Without one it guards where it stands.</summary>
public sealed class DogMoveToGuardPoint : DogAction
{
    public float moveSpeed = 10;

    public override void OnStart()
    {
        Begin(DogState.Guard);
        Anim.Play(DogClips.Walk, replace: false, blendTime: 0);
        Move.MoveTo(AIBase.PlayerRole?.HidePropView?.dogGuardPoint?.Position ?? Transform.Position);
    }

    public override TaskResult OnUpdate() => SucceedIf(Move.IsMoveEnd());
}

/// <summary>Leads the way to the key item that the player needs next.</summary>
public sealed class MoveToKeyPoint : DogAction
{
    /// <summary>How far from the item the dog stops when the scene marks no place for it.</summary>
    private const float SniffingDistance = 0.5f;

    public float moveSpeed = 1.5f;
    public string anim = "";

    public override void OnStart()
    {
        Begin(DogState.Find);
        Restart(anim, blendTime: 0.1f);
        var id = BattleController.Instance.GetCtrl<BattleProgressCtrl>()?.GetCurrentProgress()?.propID ?? -1;
        var dog = CurrentDog;
        dog.keyProps = BattlePropsCtrl.Current?.GetProps(id);
        dog.keyPoint = KeyPropDogFindPoint.Find()?.GetStay(id);
        if (dog.keyPoint is { } target)
        {
            Move.MoveTo(target.Position, moveSpeed, 0);
        }
        else if (dog.keyProps?.view is { } item && item.Exists())
        {
            // Keys lie elsewhere on each difficulty, and one is dropped wherever the ghost falls.
            Move.MoveTo(item.Transform.Position, moveSpeed, SniffingDistance);
        }
        else
        {
            GameDebug.LogError($"The dog has no place to wait for prop {id}.");
            Move.MoveTo(Transform.Position);
        }
    }

    public override TaskResult OnUpdate() => SucceedIf(Move.IsMoveEnd());
}
