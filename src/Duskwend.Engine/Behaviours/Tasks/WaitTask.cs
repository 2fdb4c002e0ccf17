namespace Duskwend.Engine;

/// <summary>Succeeds after some seconds of game time. Time that the tree spends paused does not count.</summary>
public sealed class WaitTask : BehaviourTask
{
    public SharedFloat Seconds = 1;

    private float waited;

    public override void OnStart() => waited = 0;

    public override TaskResult OnUpdate()
    {
        waited += Time.Delta;
        return waited >= Seconds.Value ? TaskResult.Success : TaskResult.Running;
    }
}
