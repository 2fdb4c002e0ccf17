namespace Duskwend.Engine;

/// <summary>What a task answers when its tree updates it.</summary>
public enum TaskResult
{
    Inactive,
    Failure,
    Success,
    Running,
}
