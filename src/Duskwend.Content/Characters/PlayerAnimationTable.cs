namespace Duskwend.Content;

/// <summary>The table from which the game learns the player's animation states and how long a play of each lasts.</summary>
public sealed class PlayerAnimationTable : Recipe
{
    /// <summary>
    /// A loop goes on by itself. Its play counts as over at once, so that asking for it again is never taken for a repeat.
    /// </summary>
    private const double PlayOfALoop = 0.01;

    public override void Bake(PackageWriter package)
    {
        var machines = PlayerFigure.Graph.States.GroupBy(state => state.Name.Split('.')[0]).ToDictionary(
            folder => folder.Key,
            folder => new AnimStateMachineInfo
            {
                name = folder.Key,
                fullName = $"Base.{folder.Key}",
                animStateList = folder.Select(Describe).ToDictionary(state => state.fullName),
            });
        package.Text(RoleAnimCtrl.TablePath, GameJson.Write(machines));
    }

    private static AnimStateInfo Describe(AnimatorState state) => new()
    {
        name = state.Clip!.Name,
        fullName = $"Base.{state.Name}",
        time = state.Length,
        totalTime = state.Clip.Loops ? PlayOfALoop : state.Length,
        isLoop = state.Clip.Loops,
    };
}
