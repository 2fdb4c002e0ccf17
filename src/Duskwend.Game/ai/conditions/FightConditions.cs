namespace Duskwend.Game;

/// <summary>Some AI is chasing the player or looking round for them.</summary>
public sealed class IfFight : MConditional
{
    public override TaskResult OnUpdate() => Answer(MissionAIs.FirstFighting is not null);
}

/// <summary>No AI is chasing the player. One may still be looking round.</summary>
public sealed class IfNotFight : MConditional
{
    public override TaskResult OnUpdate() => Answer(MissionAIs.FirstChasing is null);
}

/// <summary>Always holds.</summary>
public sealed class IfMeetObstacle : MConditional;
