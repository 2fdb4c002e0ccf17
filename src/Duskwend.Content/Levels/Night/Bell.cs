using static Duskwend.Content.Spots;

namespace Duskwend.Content;

/// <summary>The last act: the gear goes back, and she follows the player into the underpass.</summary>
internal static class Bell
{
    private static readonly Pose FarEnd = new(Patrols.Below[4], 90);
    private static readonly Pose CloseBehind = new(Patrols.Below[5], 90);

    /// <summary>Fear lends the player the same speed on every difficulty, and lends it again to one who was caught and has woken.</summary>
    public static Reactions Flight => new Reactions().On(Cue.GearFitted, Panic).On(Cue.Fleeing, Panic);

    private static Reaction[] Panic => [Do.Player.SetSpeed(2.2f), Do.Player.Zoom(74, seconds: 2)];

    /// <summary>She starts at the far end of the cellar, so the way to the bell chamber is open to someone who does not linger.</summary>
    public static LevelAi Ghost(GameModel difficulty) =>
        LevelAi.Ghost(difficulty, GhostScene.Patrols, FarEnd, [.. Patrols.Below[4..], .. Patrols.Below[..4]]);

    public static LevelAi Pursuer(GameModel difficulty) => LevelAi.Pursuer(difficulty, CloseBehind,
        Patrols.Below[5], Patrols.Below[0], Underpass.Middle.Position, Underpass.Cache.Position, Underpass.LastBend.Position);
}
