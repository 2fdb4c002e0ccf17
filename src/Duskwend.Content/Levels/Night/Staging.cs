namespace Duskwend.Content;

/// <summary>
/// She keeps to one part of a storey at a time, away from where the task line sends the player: a figure for each part, of whom one
/// is in the house at a time. When the task line moves her on, she may walk a way from one part to the next, past where the player
/// has just been busy, so that she is heard coming and going.
/// </summary>
internal static class Staging
{
    /// <summary>How long after its event a figure sets out along her way.</summary>
    private const float SetsOut = 1;

    /// <summary>
    /// The parts in order. Each lasts until its event, and the next begins there; a part with a way is left by walking it, and the
    /// next figure comes when she is at its end. A player quick about the next part cuts her walk short: she is gone when the next
    /// part ends.
    /// </summary>
    public static IEnumerable<LevelAi> Parts(GameModel difficulty, params (Vector3[] Round, LevelEvent? Until, Vector3[]? Way)[] parts)
    {
        LevelEvent? since = null;
        var after = SetsOut;
        for (var i = 0; i < parts.Length; i++)
        {
            var (round, until, way) = parts[i];
            yield return Stage(difficulty, round, since, until, after);
            after = SetsOut;
            if (until is { } cue && way is not null)
            {
                var passing = Passing(difficulty, cue, way, out after);
                if (i + 1 < parts.Length && parts[i + 1].Until is { } next)
                    passing.On(next, Do.Vanish());
                yield return passing;
            }
            since = until;
        }
    }

    /// <summary>When the event comes she walks the way once, and the figure is there when she is at its end.</summary>
    public static IEnumerable<LevelAi> ComesBy(GameModel difficulty, LevelEvent when, Vector3[] way, LevelAi then)
    {
        yield return Passing(difficulty, when, way, out var gone);
        yield return then.Hidden().On(when, Do.Appear(gone));
    }

    /// <summary>She begins at the round's last point, the one farthest from where the player is when she comes.</summary>
    private static LevelAi Stage(GameModel difficulty, Vector3[] round, LevelEvent? first, LevelEvent? last, float after)
    {
        var ghost = LevelAi.Ghost(difficulty, GhostScene.Patrols, new Pose(round[^1], 180), round);
        if (first is { } comes)
            ghost.Hidden().On(comes, Do.Appear(after));
        if (last is { } goes)
            ghost.On(goes, Do.Vanish());
        return ghost;
    }

    /// <summary>
    /// She walks the way once, blind and deaf, and is gone at its end; a player in her path is taken all the same. Gives how long
    /// after the event she is gone.
    /// </summary>
    private static LevelAi Passing(GameModel difficulty, LevelEvent when, Vector3[] way, out float gone)
    {
        gone = SetsOut + Spots.Passes.Seconds(way, LevelAi.PassingPace, LevelAi.PassingLooksOn(difficulty));
        return LevelAi.Ghost(difficulty, GhostScene.PassesBy, new Pose(way[0], Quaternion.Look((way[1] - way[0]).Flat)), way)
            .Hidden().On(when, Do.Appear(SetsOut));
    }
}
