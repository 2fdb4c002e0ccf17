/*
 * Tries the ghost's killing, hearing, dying, reloading and walking against the real player, doors
 * and rooms. The constructor enters the level, and the tests then bring her before the player,
 * give her orders or change the play mode. What follows is read from her view, her behaviour tree
 * and the player's state. Some effects must come inside the call itself, while others are given
 * frames to appear.
 */
namespace Duskwend.Tests;

/// <summary>The ghost of the first act, in the real house. The player is in the locked guest bedroom until a test brings her in.</summary>
public sealed class GhostTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly Role role;

    public GhostTests() => role = run.InTheLevel();

    private static BattleAICtrl AIs => BattleController.Instance.GetCtrl<BattleAICtrl>()!;

    /// <summary>The figure of her that the storey begins with; the others wait hidden for their part of the act.</summary>
    private static AIBase Ghost => AIs.GetAI(ai => ai is LadyGhost).First();

    /// <summary>
    /// Counts views in the scene and not her own reference, so a replaced view that stayed behind
    /// would show as 2.
    /// </summary>
    private static int ViewsOfTheGhost => SceneObject.FindComponents<AITransform>().Count(view => view.parent == Ghost);

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(1.7f, GameModelHelper.Normal, true)]
    [InlineData(2.0f, GameModelHelper.Normal, false)]
    [InlineData(1.0f, GameModelHelper.Ghost, false)]
    public void SheKillsWithinHerReachUnlessInGhostMode(float metres, int mode, bool kills)
    {
        PlayModePeriod.Announce(mode);
        StandBeforeThePlayer(metres);
        run.Frames(3);
        Assert.Equal(kills, role.playerDie);
    }

    [Theory]
    [InlineData(2, SoundType.PlayerWalk, GameModelHelper.Normal, false)]
    [InlineData(5, SoundType.PlayerWalk, GameModelHelper.Normal, true)]
    [InlineData(5, SoundType.PlayerWalk, GameModelHelper.Ghost, false)]
    [InlineData(-1, SoundType.Normal, GameModelHelper.Ghost, true)]
    public void SheHearsWhatCarriesFarEnough(float radius, SoundType kind, int mode, bool isHeard)
    {
        // From a patrol, only the sound can account for the switch to exploring.
        run.Until(() => Ghost.state == AIState.Patrol);
        PlayModePeriod.Announce(mode);
        // The sound is 4 to her left, so a radius of 2 falls short and 5 reaches her. A radius of
        // -1 is heard all the same, and its kind counts even in ghost mode, where the player's
        // walk does not.
        AIPerception.Instance.AddSoundInPool(new SceneSoundInfo(Ghost.GetPosition() + Vector3.Left * 4, radius, 0.1f, kind));
        run.Seconds(0.2f);
        Assert.Equal(isHeard, Ghost.AiCtrl!.BehavCtrl.BtInfo!.BtName == BehaviorName.Module_Explore);
    }

    [Fact]
    public void ASecondHitStartsNoSecondDeathAndADeadGhostKillsNobody()
    {
        // Keeps hold of the same figure through her death, since Ghost searches again at each use.
        var ghost = Ghost;
        var taser = Assets.Require<Template>("PropsItem/Taser").Root.Require<TaserProp>();
        var deaths = 0;
        ghost.OnAnimChanged += state => deaths += state == AIAnimState.Death ? 1 : 0;
        // Hidden, the player survives having her near until the buff is removed below.
        role.AddBuff(BuffID.Hide, 0);
        StandBeforeThePlayer(2.4f);

        ghost.OnHit(Assets.Require<Template>("PropsItem/M1911").Root.Require<M1911>());
        Assert.False(ghost.isDead);
        ghost.OnHit(taser);
        run.Seconds(0.5f);
        // Hits her again half a second into her death, which must not start the animation anew.
        ghost.OnHit(taser);
        // Coming out beside a living ghost kills at once, as the next test shows; beside a dead
        // one it must not.
        role.RemoveBuff(BuffID.Hide);
        run.Until(() => !ghost.HasView);

        Assert.Equal((1, false, 0), (deaths, role.playerDie, ViewsOfTheGhost));
    }

    [Fact]
    public void BackFromARevivalSheStillKillsWhoeverComesOutBesideHer()
    {
        Ghost.Clear();
        Ghost.ActiveSelf();
        role.AddBuff(BuffID.Hide, 0);
        // At 2.4 she stands beyond the 2.0 at which she no longer kills by reach, so the death
        // below comes from leaving the hiding place.
        StandBeforeThePlayer(2.4f);
        Assert.False(role.playerDie);

        role.RemoveBuff(BuffID.Hide);
        // No frame has run, so the death happens within RemoveBuff.
        Assert.True(role.playerDie);
    }

    [Fact]
    public void ReloadingReplacesHerViewAndInPracticeSheWaitsToBeShown()
    {
        var first = Ghost.aiView;
        Ghost.DoAction(AIAction.Reload, ["0", ""]);
        // Waits for the old view to go as well as the new one to come, or both might be counted.
        run.Until(() => Ghost.aiView != first && !first.Exists());
        Assert.Equal(1, ViewsOfTheGhost);

        PlayModePeriod.Announce(GameModelHelper.Practice);
        Ghost.DoAction(AIAction.Reload, ["0", ""]);
        // Nothing is expected to appear, so there is no condition to wait for, only time to let
        // pass.
        run.Seconds(1);
        Assert.Equal((0, BehaviorState.NONE), (ViewsOfTheGhost, Ghost.AiCtrl!.BehavCtrl.BtInfo!.CurrentState));

        var start = Ghost.GetPosition();
        PlayModePeriod.Announce(GameModelHelper.Normal);
        run.Until(() => Vector3.Distance(start, Ghost.GetPosition()) > 1);
    }

    [Fact]
    public void ASendingAwayOrderedWhileSheWaitsToComeKeepsHerAway()
    {
        var waiting = AIs.GetAI(ai => ai is LadyGhost { OnlyPasses: false, IsShown: false }).First();
        waiting.DoAction(AIAction.Show, ["0.5", ""]);
        // Sent away before the half second of the first order is over. The run then goes on past
        // that moment, when a forgotten order would still bring her.
        waiting.DoAction(AIAction.Vanish, ["0", ""]);
        run.Seconds(1.5f);
        Assert.False(waiting.IsShown);
    }

    [Fact]
    public void OneWhoOnlyPassesNeitherPatrolsAfterADeathNorComesBackFromIt()
    {
        var passers = AIs.GetAI(ai => ai is LadyGhost { OnlyPasses: true }).ToList();
        Assert.NotEmpty(passers);
        var walking = passers[0];
        walking.DoAction(AIAction.Show, ["0", ""]);
        run.Until(() => walking.IsShown);

        role.MoveAllLadyGhost();
        role.Reset(true);
        AIs.SBT();
        run.Seconds(1);

        Assert.False(walking.IsShown);
        // A passer without a controller or a tree counts as not patrolling.
        Assert.All(passers, passer => Assert.NotEqual(BehaviorName.Module_Patrol, passer.AiCtrl?.BehavCtrl.BtInfo?.BtName));
    }

    [Fact]
    public void SheOpensNoDoorThatTheLevelHasLocked()
    {
        var controllers = Ghost.AiCtrl!;
        // Otherwise her tree could send her elsewhere during the walk.
        controllers.BehavCtrl.RemoveBehavior();
        foreach (var beyond in (Pose[])[Spots.Hall.StairFoot, Doorways.Bathroom.Inside])
        {
            controllers.MoveCtrl.MoveTo(beyond.Position, 2, stopDis: 0);
            // The move must end even where a locked door keeps her from the target; the second
            // after it gives a door time to open.
            run.Until(controllers.MoveCtrl.IsMoveEnd, 30);
            run.Seconds(1);
            Assert.DoesNotContain(SceneObject.FindComponents<DoorProp>(), door => door.isOpen);
        }
    }

    [Fact]
    public void TheChaseWarningGoesWhenPracticeTakesHerAway()
    {
        run.Until(() => Ghost.state == AIState.Patrol);
        Ghost.AiCtrl!.BehavCtrl.SwitchBT(BehaviorName.Default_LadyGhostGuide2);
        run.Until(() => GameUI.View!.warningImage.IsRunning);
        PlayModePeriod.Announce(GameModelHelper.Practice);
        run.Seconds(2);
        // Looks on three frames in a row, so that a warning which is started again shows up.
        for (var frame = 0; frame < 3; frame++, run.Frames())
            Assert.False(GameUI.View!.warningImage.IsRunning);
    }

    [Fact]
    public void EachRoomKnowsThePlayerAndOnlyTheDoorsInItsOwnWalls()
    {
        var doors = SceneObject.FindComponents<OpenDoorTrigger>().Select(doorway => doorway.doorProp).ToList();
        PlayModePeriod.Announce(GameModelHelper.Practice);
        foreach (var room in Rooms.All)
        {
            role.ChangeTrans(room.Boxes.First().Center, Vector3.Zero);
            run.Frames(4);
            // Passages count as no room, so there the player's room must be null.
            Assert.Equal(Rooms.Passages.Contains(room), role.room is null);

            // The inner assignment yields true and its negation false, so each door ends up
            // usable, shut and unlocked before the room opens its own.
            doors.ForEach(door => door.isOpen = door.isLock = door.locking = !(door.canInteraction = true));
            role.room?.OpenAllDoor();
            // Doors sit in the walls, at the edge of a room's boxes, hence the margin of 0.15. In
            // a passage the list is empty, so no door may open.
            var own = doors.Where(door => role.room is not null && room.Boxes.Any(box => box.Grown(0.15f).Contains(door.LookPosition)));
            Assert.Equal(own, doors.Where(door => door.isOpen));
        }
    }

    /// <summary>
    /// Pauses her mind but not her animation, so that she stays where she is put, straight ahead of
    /// the player.
    /// </summary>
    private void StandBeforeThePlayer(float metres)
    {
        Ghost.AiCtrl!.Pause(animPause: false);
        Ghost.aiView!.Transform.Position = role.characterController.Feet + role.Transform.Forward * metres;
        run.Frames();
    }
}
