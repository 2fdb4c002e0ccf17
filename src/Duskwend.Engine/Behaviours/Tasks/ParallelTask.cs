namespace Duskwend.Engine;

/// <summary>Runs its children side by side. It fails with the first that fails and succeeds when all have.</summary>
public sealed class ParallelTask : BranchTask
{
    /// <summary>Makes it a race: the first child to succeed ends the others.</summary>
    public bool EndsWithFirst;

    private bool hasStartedChildren;

    public override void OnStart() => hasStartedChildren = false;

    public override TaskResult OnUpdate()
    {
        var answer = TaskResult.Success;
        foreach (var child in Children)
        {
            if (hasStartedChildren && !child.IsRunning)
                continue;

            var result = child.Run();
            if (result == TaskResult.Running)
                answer = result;
            else if (result == TaskResult.Failure || EndsWithFirst)
                return result;
        }

        hasStartedChildren |= !Tree.IsHalting;
        return answer;
    }
}
