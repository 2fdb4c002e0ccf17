/*
 * Lets RunTimeSequence order, begin and complete its steps without knowing what kind of work each
 * one does.
 */
namespace Duskwend.Game;

/// <summary>One step of a <see cref="RunTimeSequence"/>.</summary>
public interface IRunTime
{
    string? ID { get; }

    int sort { get; }

    bool isComplete { get; }

    Func<bool>? predicate { get; }

    event Action? onStart;

    event Action? onComplete;

    void BeginAction();

    void Complete();

    void ClearAction();

    void Sort(int index);
}
