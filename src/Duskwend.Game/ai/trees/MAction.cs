namespace Duskwend.Game;

/// <summary>The base of the game's actions. It knows the AI whose view carries the tree.</summary>
public abstract class MAction : BehaviourTask
{
    public AIBase ActionOwner { get; private set; } = null!;

    public AiController AiCtrl { get; private set; } = null!;

    public float ActionStartTime { get; private set; }

    protected static float Now => Time.Elapsed;

    protected AnimController Anim => AiCtrl.AnimCtrl;

    protected MoveController Move => AiCtrl.MoveCtrl;

    protected FightingController Fighting => AiCtrl.FightingCtrl;

    public override void OnAwake()
    {
        ActionOwner = Owner.Require<AITransform>().parent!;
        AiCtrl = ActionOwner.AiCtrl!;
    }

    public override void OnStart() => ActionStartTime = Now;

    protected static TaskResult SucceedIf(bool isDone) => isDone ? TaskResult.Success : TaskResult.Running;

    protected bool HasLasted(float seconds) => Now - ActionStartTime >= seconds;

    /// <summary>The upright rotation that faces a point; the present one for a point straight above or below.</summary>
    protected Quaternion FlatRotationTo(Vector3 point) =>
        (point - Transform.Position).Flat is var way && way.LengthSquared() > 1e-6f ? Quaternion.Look(way) : Transform.Rotation;

    protected Quaternion FlatRotationToPlayer() => FlatRotationTo(Fighting.GetPlayerPosition());
}
