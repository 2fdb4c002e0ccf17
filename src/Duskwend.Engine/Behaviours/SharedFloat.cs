namespace Duskwend.Engine;

/// <summary>A number in a task. Tasks of one tree that give it the same name hold the same number; unnamed, it is the task's own.</summary>
[Saved]
public sealed class SharedFloat
{
    public string Name = "";
    public float Value;

    public static implicit operator SharedFloat(float value) => new() { Value = value };
}
