using static Duskwend.Content.Spots;

namespace Duskwend.Content;

/// <summary>The last act: the gear goes back, and she follows the player into the underpass.</summary>
internal static class Bell
{
    private static readonly Pose FarEnd = new(Patrols.StairFoot[1], 180);
    private static readonly Pose FromTheFarEnd = new(Patrols.StairFoot[0], 90);

    /// <summary>Fear lends the player the same speed on every difficulty, and lends it again to one who was caught and has woken.</summary>
    public static Reactions Flight => new Reactions().On(Cue.GearFitted, Panic).On(Cue.Fleeing, Panic);

    private static Reaction[] Panic => [Do.Player.SetSpeed(2.2f), Do.Player.Zoom(74, seconds: 2)];

    /// <summary>
    /// She keeps to the far end of the cellar, so the way to the bell chamber is open to a player who does not go looking
    /// for her, however long they take. What she hears still draws her off her round.
    /// </summary>
    public static LevelAi Ghost(GameModel difficulty) =>
        LevelAi.Ghost(difficulty, GhostScene.Patrols, FarEnd, Patrols.StairFoot);

    /// <summary>
    /// She comes from where she was heard, far enough off that a player who stops to read the task line still reaches the
    /// underpass ahead of her.
    /// </summary>
    public static LevelAi Pursuer(GameModel difficulty) => LevelAi.Pursuer(difficulty, FromTheFarEnd,
        Patrols.StairFoot[0], Patrols.Below[0], Underpass.Middle.Position, Underpass.Cache.Position, Underpass.LastBend.Position);
}
