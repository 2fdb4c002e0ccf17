namespace Duskwend.Game;

/// <summary>The little girl. All she does is in her trees and the level's script.</summary>
public sealed class LittleGirl : AIBase
{
    public LittleGirl(AIInfo info, Transform parent) => Init(info, parent);
}

/// <summary>A ghost without the kill checks of <see cref="LadyGhost"/>. No model leads to it.</summary>
public sealed class LadyGhost2 : AIBase
{
    public LadyGhost2(AIInfo info, Transform parent) => Init(info, parent);
}

/// <summary>No model leads to it.</summary>
public sealed class Fish : AIBase
{
    public Fish(AIInfo info, Transform parent) => Init(info, parent);
}

public enum AIGender
{
    Male,
    Female,
}

/// <summary>The base for living people.</summary>
public abstract class HumanBase : AIBase
{
    public AIGender Gender;
}
