namespace Duskwend.Content;

/// <summary>
/// Speeds and senses. The player walks at 2, 1.5 and 1 m/s from Easy to Hard; the ghost's run is about two thirds, three quarters and
/// five sixths of that, so a player who keeps going is never caught, and the harder the game the longer she takes to shake off.
/// </summary>
public sealed class AiRows : ConfigRows
{
    /// <summary>The row of the girl and the dog, whose trees set their own speeds.</summary>
    public const int Companion = 4;

    public override IEnumerable<SqlData> Rows =>
    [
        Row(Ghost(GameModel.Easy), walk: 0.6f, explore: 0.8f, run: 1.3f, sight: 6, angle: 100),
        Row(Ghost(GameModel.Normal), walk: 0.7f, explore: 0.9f, run: 1.15f, sight: 7.5f, angle: 120),
        Row(Ghost(GameModel.Hard), walk: 0.65f, explore: 0.8f, run: 0.85f, sight: 9, angle: 140),
        Row(Companion, walk: 0.9f, explore: 1.5f, run: 2.2f, sight: 8, angle: 120),
        Row(Pursuer(GameModel.Easy), walk: 0.6f, explore: 0.8f, run: 1.8f, sight: 6, angle: 100),
        Row(Pursuer(GameModel.Normal), walk: 0.7f, explore: 0.9f, run: 2f, sight: 7.5f, angle: 120),
        Row(Pursuer(GameModel.Hard), walk: 0.65f, explore: 0.8f, run: 2.15f, sight: 9, angle: 140),
    ];

    public static int Ghost(GameModel difficulty) => 1 + (int)difficulty;

    /// <summary>The ghost of the last chase, who runs about as fast as the fleeing player.</summary>
    public static int Pursuer(GameModel difficulty) => Companion + Ghost(difficulty);

    private static AIData Row(int id, float walk, float explore, float run, float sight, float angle) => new()
    {
        ID = id,
        DataID = id,
        WalkSpeed = walk,
        explorationSpeed = explore,
        RunSpeed = run,
        viewDistance = sight,
        fieldOfViewAngle = angle,
        IdleType = (int)AIIdleAnimName.M_wife_idle01,
    };
}
