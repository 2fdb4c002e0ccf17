namespace Duskwend.Pilot;

/// <summary>The figures of the ghost that are in the level now. The senses ask this which things are hers; nothing else does.</summary>
internal static class Her
{
    public static IEnumerable<LadyGhost> Figures =>
        (BattleController.Instance.GetCtrl<BattleAICtrl>()?.GetAI(ai => ai is LadyGhost { isDead: false, IsShown: true }) ?? [])
        .Cast<LadyGhost>();

    /// <summary>Whether a sound comes from one of her.</summary>
    public static bool Owns(SoundSource source)
    {
        foreach (var figure in Figures)
        {
            if (figure.aiView is { } view && source.Owner.IsWithin(view.Owner))
                return true;
        }

        return false;
    }
}
