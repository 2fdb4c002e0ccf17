using System.Reflection;

namespace Duskwend.Engine;

/// <summary>One node of a behaviour tree. Its public fields are its settings, and are stored with the tree.</summary>
[Saved]
public abstract class BehaviourTask
{
    private BehaviourTree? tree;

    public BehaviourTree Tree => tree ?? throw new InvalidOperationException($"{GetType().Name} is not part of a running tree.");

    /// <summary>The object that carries the tree.</summary>
    public SceneObject Owner => Tree.Owner;

    public Transform Transform => Tree.Transform;

    /// <summary>True between <see cref="OnStart"/> and <see cref="OnEnd"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The tasks directly below this one.</summary>
    public virtual ReadOnlySpan<BehaviourTask> Branches => [];

    /// <summary>Once, before the tree's first update.</summary>
    public virtual void OnAwake() { }

    public virtual void OnStart() { }

    public virtual TaskResult OnUpdate() => TaskResult.Success;

    /// <summary>Every frame while the task runs, after the animators have posed their figures.</summary>
    public virtual void OnLateUpdate() { }

    /// <summary>When the task has answered, was interrupted, or its tree stopped.</summary>
    public virtual void OnEnd() { }

    public virtual void OnPause(bool paused) { }

    /// <summary>When a tree that was stopped starts again from its root.</summary>
    public virtual void OnReset() { }

    /// <summary>Once, when the tree is taken off its object: the place to stop listening.</summary>
    public virtual void OnRemoved() { }

    /// <summary>Starts the task if need be, updates it, and ends it once it has an answer.</summary>
    internal TaskResult Run()
    {
        var result = Poll();
        if (result != TaskResult.Running)
            End();

        return result;
    }

    /// <summary>Asks for an answer and leaves the task started, so that it can be asked again.</summary>
    internal TaskResult Poll()
    {
        if (!IsRunning && !Tree.IsHalting)
        {
            IsRunning = true;
            OnStart();
        }

        // Any hook may pause, stop or remove its own tree. Answering Running unwinds the update without starting anything else.
        if (Tree.IsHalting)
            return TaskResult.Running;

        var result = OnUpdate();
        return Tree.IsHalting ? TaskResult.Running : result;
    }

    internal void End()
    {
        foreach (var branch in Branches)
            branch.End();

        if (IsRunning)
        {
            IsRunning = false;
            OnEnd();
        }
    }

    internal virtual BehaviourTask CopyFor(BehaviourTree runner)
    {
        var copy = (BehaviourTask)MemberwiseClone();
        copy.tree = runner;
        foreach (var field in GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            if (field.GetValue(this) is SharedFloat number)
                field.SetValue(copy, runner.Share(number));
        }

        return copy;
    }
}
