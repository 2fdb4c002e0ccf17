namespace Duskwend.Game;

/// <summary>The questions that tasks ask about the other AIs of the node.</summary>
internal static class MissionAIs
{
    public static bool Exist => Controller is not null;

    public static AIBase? FirstChasing => Controller?.FindAI(static ai => ai.state == AIState.Chase);

    /// <summary>The first AI that is chasing the player or looking round for them.</summary>
    public static AIBase? FirstFighting => Controller?.FindAI(static ai => ai.state is AIState.Chase or AIState.Check);

    private static BattleAICtrl? Controller => BattleController.Instance.GetCtrl<BattleAICtrl>();
}
