using static Duskwend.Game.BehaviorName;

namespace Duskwend.Content;

/// <summary>
/// The ghost goes round a ring of trees: patrol, explore a sound, chase, check where she lost the player, patrol again. In the open
/// no tree kills; coming within her reach does. She is kept fair in two ways: she only follows a player whom she has seen within the
/// last moment, and she only opens a hiding place that she watched being used during a hunt.
/// </summary>
public sealed class GhostTrees : TreeRecipe
{
    /// <summary>How long she keeps on the player's heels after losing sight of them.</summary>
    private const float MemorySeconds = 1.5f;

    protected override IEnumerable<(BehaviorName, string, BehaviourTask)> Trees =>
    [
        (Module_Patrol, "Walks her rounds, watching and listening.", FirstOf(
            ChaseOnSight(),
            When(new IfHearSound(), SwitchTo(Module_Explore)),
            new Patrol { moveAnim = AIWalkAnimName.M_wife_walk01 })),

        (Module_Explore, "Goes to a sound and looks round. A later sound draws her on.", FirstOf(
            ChaseOnSight(),
            Race(
                InOrder(
                    new MoveToExceptionPoint { explorationAnimName = AIExplorationAnimName.M_wife_walk02, StopDistance = 0.8f },
                    new Check(),
                    SwitchTo(Module_Patrol)),
                ExploreOnSound(after: 2.5f)))),

        (Module_Chase, "Runs at the player until they have been out of sight for a moment.", FirstOf(
            AttackIfSeenHiding(),
            InOrder(
                Howl(),
                Race(RunAtPlayer(), Until(InOrder(new IfMissPlayer(), Pause(MemorySeconds), new IfMissPlayer()))),
                SwitchTo(Module_Check)))),

        (Module_Check, "Searches where she lost the player, then gives up.", FirstOf(
            AttackIfSeenHiding(),
            ChaseOnSight(),
            Race(
                InOrder(new MoveToMissPoint(), new Check(), new Check(), SwitchTo(Module_Patrol)),
                ExploreOnSound(after: 2)))),

        (Module_Attack, "Takes the player from the place she saw them hide in.", FirstOf(
            When(Not(new IfPlayerIsHide()), SwitchTo(Module_Chase)),
            InOrder(new MoveToPlayerHidePoint { chaseAnimName = AIChaseAnimName.M_wife_walk02 }, Pause(0.8f), new Attack()))),

        (Default_LadyGhost1, "Stands listening for a moment, then begins her rounds.", FirstOf(
            ChaseOnSight(),
            InOrder(new Idle(), Pause(3), SwitchTo(Module_Patrol)))),

        (Default_LadyGhost2, "Crouches weeping until she is disturbed.", FirstOf(
            When(new IfSeePlayer(), Perform(AISpecifiedAnimName.M_wife_get_up), SwitchTo(Module_Chase)),
            When(new IfHearSound(), Perform(AISpecifiedAnimName.M_wife_get_up), SwitchTo(Module_Explore)),
            Keep($"Idle.{AIIdleAnimName.M_wife_idle_down}"))),

        (Default_LadyGhostGuide, "Stands blind and deaf until the level gives her another tree.",
            Keep($"Idle.{AIIdleAnimName.M_wife_idle_teach}")),

        (Default_LadyGhostGuide1, "Walks her route once, blind and deaf, and is gone.", InOrder(
            new RouteMove { moveAnim = AIWalkAnimName.M_wife_walk01, Speed = LevelAi.PassingPace, Looks = LevelAi.PassingLooks,
                EasyLooks = LevelAi.PassingLooksOnEasy },
            new Dispear())),

        (Default_LadyGhostGuide2, "Comes for the player wherever they are, until they hide.", FirstOf(
            AttackIfSeenHiding(),
            When(InOrder(new IfPlayerIsHide(), new IfMissPlayer()), SwitchTo(Module_Check)),
            InOrder(Howl(), RunAtPlayer()))),
    ];

    // Under a bed the player is hidden before they are out of her line of sight.
    private static BehaviourTask ChaseOnSight() => When(InOrder(Not(new IfPlayerIsHide()), new IfSeePlayer()), SwitchTo(Module_Chase));

    private static BehaviourTask AttackIfSeenHiding() =>
        When(InOrder(new IfPlayerIsHide(), new IfSeePlayerIsHiding()), SwitchTo(Module_Attack));

    // A sound is heard afresh on every update until it dies away, so she stops listening for a while after each.
    private static BehaviourTask ExploreOnSound(float after) => InOrder(Pause(after), Until(new IfHearSound()), SwitchTo(Module_Explore));

    private static BehaviourTask Howl() => new Threaten { threatenAnimName = AIThreatenAnimName.M_wife_howl };

    private static BehaviourTask RunAtPlayer() => Forever(new Chase { chaseAnimName = AIChaseAnimName.M_wife_walk02 });
}
