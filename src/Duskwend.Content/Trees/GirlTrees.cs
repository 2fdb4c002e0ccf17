/*
 * Writes six behaviour trees, each a one-off scene made mostly of steps run in order. The
 * inherited Bake walks Trees and stores each entry under its name, which is also how SwitchTo
 * refers to it. Scenes that wait do so by racing an endless pose against a timer or the player's
 * nearness, and the fourth ends by switching to the fifth.
 */
using static Duskwend.Game.BehaviorName;

namespace Duskwend.Content;

/// <summary>The girl is only ever glimpsed: each of her trees is one short scene, at the end of which she is gone.</summary>
public sealed class GirlTrees : TreeRecipe
{
    protected override IEnumerable<(BehaviorName, string, BehaviourTask)> Trees =>
    [
        (Default_LittleGirl1, "Stands long enough to be noticed, then runs along her route.", InOrder(
            Race(Keep($"Specified.{AISpecifiedAnimName.idle}"), Pause(2.8f)),
            new RouteMove { moveAnim = AIWalkAnimName.move_02, Speed = 2.2f },
            new Dispear())),

        (Default_LittleGirl2, "Walks her route and points at what lies at its end.", InOrder(
            Stroll(),
            Perform(AISpecifiedAnimName.shouzhi, thenWait: 0.5f),
            new Dispear())),

        (Default_LittleGirl3, "Stands still until the player comes close, then her face fills the screen.", InOrder(
            Race(Keep($"Specified.{AISpecifiedAnimName.idle}"), Until(PlayerWithin(2.5f))),
            new BlinkMove())),

        (Default_LittleGirl4, "Draws on the floor until the player comes close, looks up, and rushes.", InOrder(
            Race(Keep($"Specified.{AISpecifiedAnimName.draw_ing}"), Until(PlayerWithin(3))),
            Perform(AISpecifiedAnimName.draw_end, thenWait: 0.4f),
            SwitchTo(Default_LittleGirl5))),

        (Default_LittleGirl5, "Rises and flies into the player's face.", new MoveToPlayerCamera()),

        (Default_LittleGirl6, "Looks up, then walks away along her route.", InOrder(
            Perform(AISpecifiedAnimName.LookedUpWalk),
            Stroll(),
            new Dispear())),
    ];

    /// <summary>
    /// Each call makes a new task, so the trees that stroll share no node. The pace is 0.9, against
    /// 2.2 for the run in the first scene.
    /// </summary>
    private static BehaviourTask Stroll() => new RouteMove { moveAnim = AIWalkAnimName.move_01, Speed = 0.9f };
}
