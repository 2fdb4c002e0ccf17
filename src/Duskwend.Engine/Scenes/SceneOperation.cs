using System.Collections;

namespace Duskwend.Engine;

/// <summary>A scene on its way in or out. A routine may yield it to wait until it is done.</summary>
public sealed class SceneOperation : IEnumerator
{
    private readonly IEnumerator<float> steps;

    internal SceneOperation(IEnumerator<float> steps) => this.steps = steps;

    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; private set; }

    object? IEnumerator.Current => null;

    bool IEnumerator.MoveNext() => !IsDone;

    void IEnumerator.Reset() => throw new NotSupportedException();

    /// <summary>Does one frame's share; false once there is no more.</summary>
    internal bool Step()
    {
        IsDone = !steps.MoveNext();
        Progress = IsDone ? 1 : steps.Current;
        return !IsDone;
    }
}
