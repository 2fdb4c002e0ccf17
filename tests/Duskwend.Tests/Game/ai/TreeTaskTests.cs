/*
 * Runs single behaviour tasks, and then the game's own trees, on figures in the real level. Start
 * wraps a task in an asset, registers it under the name of an existing tree and switches the ghost
 * to it, so the task goes through the same controller as a tree of the game. Results are read from
 * her animation events, her state and her target.
 */
namespace Duskwend.Tests;

/// <summary>The tasks and the tree controller, tried on the ghost of the first act.</summary>
public sealed class TreeTaskTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly Role role;
    private readonly AIBase ghost;

    public TreeTaskTests()
    {
        role = run.InTheLevel();
        ghost = BattleController.Instance.GetCtrl<BattleAICtrl>()!.FindAI(ai => ai is LadyGhost)!;
    }

    private BehaviorController Trees => ghost.AiCtrl!.BehavCtrl;

    public void Dispose() => run.Dispose();

    [Fact]
    public void APausedTreeCanOnlyBeContinuedAndAStoppedOneOnlyStarted()
    {
        // The steps below expect the patrol state to outlast a pause and return after a new start.
        run.Until(() => ghost.state == AIState.Patrol);
        (Action Operation, BehaviorState Leaves, AIState State)[] steps =
        [
            (Trees.PauseBehavior, BehaviorState.PAUSE, AIState.Patrol),
            (Trees.StartBehavior, BehaviorState.PAUSE, AIState.Patrol),
            (Trees.ContinueBehavior, BehaviorState.RUNNING, AIState.Patrol),
            (Trees.StopBehavior, BehaviorState.STOP, AIState.None),
            (Trees.ContinueBehavior, BehaviorState.STOP, AIState.None),
            (Trees.StartBehavior, BehaviorState.RUNNING, AIState.Patrol),
        ];
        // Order matters, as each operation meets the state left by the one before: starting a
        // paused tree leaves it paused, and continuing a stopped one leaves it stopped.
        foreach (var (operation, leaves, state) in steps)
        {
            operation();
            run.Frames(2);
            Assert.Equal((leaves, state), (Trees.BtInfo!.CurrentState, ghost.state));
        }
    }

    [Theory]
    [InlineData(3, "012101")]
    [InlineData(1, "000000")]
    [InlineData(0, "000000")]
    public void APatrolGoesBackAndForthOverARouteOfAnyLength(int points, string stops)
    {
        // Cut before the tree starts. Three points give 0, 1, 2, then back over 1 to 0 and out
        // again to 1; with one point or none the index stays 0.
        ghost.AiInfo.patrolPoints = ghost.AiInfo.patrolPoints[..points];
        var tree = Start(new Patrol { moveAnim = AIWalkAnimName.M_wife_walk01 });
        var visited = "";
        // Notes the index of the point at each idle, which marks a stop.
        ghost.OnAnimChanged += motion => visited += motion == AIAnimState.Idle ? ((Patrol)tree.Tasks[0]).moveIndex : "";

        run.Until(() => visited.Length == stops.Length, 90);

        Assert.Equal(stops, visited);
    }

    [Theory]
    [InlineData(GameModel.Normal, 2)]
    [InlineData(GameModel.Hard, 2)]
    [InlineData(GameModel.Easy, 5)]
    public void WalkingHerWayOnceSheLooksRoundAtEachTurnAsOftenAsTheDifficultyHas(GameModel difficulty, int looks)
    {
        BattleController.Instance.gameModel = difficulty;
        ghost.AiInfo.patrolPoints = ghost.AiInfo.patrolPoints[..3];
        var stands = 0;
        // Looking round and listening are different motions, so both are counted. Three points
        // have one turn between them: 2 looks and the stand at the end make 3, or 6 on easy.
        ghost.OnAnimChanged += motion => stands += motion is AIAnimState.Check or AIAnimState.Idle ? 1 : 0;

        Start(new RouteMove { moveAnim = AIWalkAnimName.M_wife_walk01, Looks = 2, EasyLooks = 5 });
        run.Seconds(60);

        // She sets out at once, looks round and listens in turn where the way turns, and stands still at its end.
        Assert.Equal(looks + 1, stands);
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(45, 0, true)]
    [InlineData(55, 0, false)]
    [InlineData(180, 0, false)]
    [InlineData(180, 3, true)]
    public void SheSeesWithinHerConeOrHerRange(float turnedAway, float viewRange, bool sees)
    {
        // A cone of 100 reaches 50 to either side, so 45 is seen and 55 is not.
        ghost.AiInfo.fieldOfViewAngle = 100;
        ghost.AiCtrl!.MoveCtrl.StopMove();
        // At 2.4 she is inside a view range of 3, which lets her notice the player even with her
        // back turned.
        ghost.aiView!.Transform.Position = role.characterController.Feet + role.Transform.Forward * 2.4f;
        // Half a turn from the player's own facing makes her look straight at the player;
        // turnedAway is added to that.
        ghost.aiView.Transform.Rotation = Quaternion.Euler(0, 180 + turnedAway, 0) * role.Transform.Rotation;

        Start(new IfSeePlayer { viewRange = viewRange });
        run.Frames(2);

        Assert.Equal(sees, ghost.AiCtrl.FightingCtrl.Target is not null);
    }

    [Fact]
    public void SheHowlsOnlyOnEasyAndNotAgainForTwentySeconds()
    {
        var howls = 0;
        ghost.OnAnimChanged += motion => howls += motion == AIAnimState.Threaten ? 1 : 0;
        (GameModel Difficulty, float ThenWait, int Howls)[] sightings =
            [(GameModel.Normal, 1, 0), (GameModel.Easy, 15, 1), (GameModel.Easy, 6, 1), (GameModel.Easy, 3, 2)];
        // The count runs on through the sightings. The first howl on easy comes at 0 s, the next
        // sighting at 15 s is too early, and the one at 21 s howls again.
        foreach (var (difficulty, thenWait, expected) in sightings)
        {
            BattleController.Instance.gameModel = difficulty;
            var tree = Start(new Threaten { threatenAnimName = AIThreatenAnimName.M_wife_howl });
            ghost.AiCtrl!.MoveCtrl.StopMove();
            run.Seconds(thenWait);
            // The tree must have ended whether or not she howled.
            Assert.Equal((expected, false), (howls, tree.IsPlaying));
        }
    }

    /// <summary>Several of the trees are never picked by the night's script, so no scenario runs them.</summary>
    [Fact]
    public void EveryTreeRunsOnItsFigureAndPlaysOnlyStatesThatTheFigureHas()
    {
        // In ghost mode a figure does not kill a player within reach, and these are created one
        // unit away.
        GameModelHelper.CurrentModle = GameModelHelper.Ghost;
        foreach (var name in BehaviorMgr.bt_dic.Keys)
        {
            var text = name.ToString();
            var record = new AIInfo
            {
                ID = text.Contains("Girl") ? AIModelID.MGirl : text.Contains("Dog") ? AIModelID.Labrador : AIModelID.MWife,
                behaviorID = name,
                isActiveBTWhenCreate = true,
                createPoint = role.characterController.Feet + role.Transform.Forward,
                patrolPoints = ghost.AiInfo.patrolPoints[..1],
            };
            Dog.dog?.UnloadView();
            var ai = record.CreatAIBase(BattleController.Instance.aiTransform)!;
            run.Until(() => ai.HasView);
            // Watches up to 480 frames and stops early if the figure loses its controllers. An
            // empty name means that no state is playing.
            for (var frame = 0; frame < 480 && ai.AiCtrl?.AnimCtrl is { } animation; frame++)
            {
                var state = animation.IsPlayingAnimFullName;
                Assert.True(state.Length == 0 || animation.animator!.HasState(state), $"{name} plays {state}");
                run.Frames();
            }

            ai.UnloadView();
        }

        // Fails when a tree is added or dropped, and keeps the loop from passing on an empty
        // table.
        Assert.Equal(22, BehaviorMgr.bt_dic.Count);
    }

    private BehaviourTree Start(BehaviourTask root)
    {
        // Replaces the entry in the shared table, which has to be done before the switch looks the
        // name up.
        BehaviorMgr.bt_dic[BehaviorName.Module_Check] = new BehaviourAsset { Root = root };
        Trees.SwitchBT(BehaviorName.Module_Check);
        return Trees.BtInfo!.Bt;
    }
}
