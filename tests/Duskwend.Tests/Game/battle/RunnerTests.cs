/*
 * Checks how BattleProcedure orders the hooks of its controllers and how BattleController walks a
 * level's nodes, judges their tasks, reports results and restarts. The walking tests build small
 * levels with Node and start them through Walk, whose Spy writes each hook call into a list that
 * is compared with the expected order. The others use a full level to check leaving for the menu,
 * waking up and reviving.
 */
namespace Duskwend.Tests;

public class RunnerTests
{
    /// <summary>
    /// Being a property, this looks up the instance at each use, and so after the test has set up
    /// its run.
    /// </summary>
    private static BattleController Runner => BattleController.Instance;

    [Fact]
    public void HooksRunBySortIndexAndThenInTheOrderOfAppending()
    {
        var heard = new List<string>();
        // The sort indexes are -1 for early and 9 for late. The two unmarked spies fall between
        // them and keep the order in which they were appended.
        var procedure = new BattleProcedure(new Spy(heard, "a"), new LateSpy(heard), new Spy(heard, "b"), new EarlySpy(heard));

        procedure.RunMethod(nameof(IBattleCtrl.OnPause));

        Assert.Equal(["early", "a", "b", "late"], heard);
        // GetCtrl matches the exact type: a LateSpy is not found as a Spy, although it derives
        // from it.
        Assert.Null(new BattleProcedure(new LateSpy(heard)).GetCtrl<Spy>());
    }

    [Fact]
    public void APassedTutorialIsSkippedAndTheNextNodeBegunOnce()
    {
        using var run = new TestRun().AtTheMenu();
        var heard = Walk(run, Node(1, teaches: "1", next: 2), Node(2, next: 3), Node(3, NodeType.End));

        run.Seconds(1);

        // Node 1 leaves no entry at all, and node 2 learns of the jump through its skip type.
        Assert.Equal(["enter 2 Skip", "step 2"], heard);
    }

    [Fact]
    public void AnEndNodeIsEnteredAndGivesOneResultThatNamesTheNodeBefore()
    {
        using var run = new TestRun().AtTheMenu();
        var heard = Walk(run, Node(1, teaches: "new", next: 2), Node(2, NodeType.End));

        // No frame runs between these calls. The first enters the end node and reports the result,
        // and the second must add nothing.
        Runner.NextEvent();
        Runner.NextEvent();
        run.Seconds(1);

        // Hooks are heard at once but the sequence runs with the frames, so "step 1" comes last.
        Assert.Equal(["enter 1 New", "enter 2 Normal", "result True 1", "step 1"], heard);
        Assert.True(NewHandController.Instance.IsPass("new"));
    }

    [Fact]
    public void FailureIsJudgedFirstAndHoldsTheWalkerUntilTheRestart()
    {
        using var run = new TestRun().AtTheMenu();
        var failing = Node(1, next: 2);
        // List 1 holds the failure conditions, and this one matches the difficulty in force at the
        // start. With no success condition the node would otherwise pass, so the failure has to be
        // judged first.
        failing.taskInfo.predicate[1].item = [new() { taskID = "GameModelTask", arg1 = "0" }];
        var heard = Walk(run, failing, Node(2));

        Runner.NextEvent();
        // The failure condition no longer holds from here, yet the walker must stay put until the
        // restart.
        Runner.gameModel = GameModel.Hard;
        Runner.NextEvent();
        Assert.Equal(["enter 1 New", "result False 1"], heard);

        Runner.RestartCurrentEvent();
        Runner.NextEvent();
        Assert.Equal(2, Runner.CurrentNode!.ID);
    }

    [Fact]
    public void AMissionThatDoesNotExistGivesAnErrorAndTheMenu()
    {
        using var run = new TestRun();
        run.InTheLevel();
        // Freezing first makes the later check of scale and physics step show that leaving the
        // level undoes it.
        Runner.FreezeTime();

        Runner.EnterBattle(42, false);
        run.Until(() => UIController.Instance.currentUI?.winName == WinName.MainUI);

        Assert.Contains(run.Logged, line => line.Contains("Mission 42"));
        Assert.Equal((1, 0.02f, 0, 0), (Time.Scale, Time.PhysicsStep, Runner.propsTransform.ChildCount, Runner.aiTransform.ChildCount));
        Assert.Null(Player.player.role);
        Assert.Null(Dog.dog);
    }

    [Fact]
    public void ASkippedWakeUpCompletesOnce()
    {
        using var run = new TestRun();
        var role = run.InTheLevel();
        var (sequence, stepsRun) = (RunTimeSequence.GetRunTime(), 0);
        // With two counting steps, a total of 1 shows that the skip and the natural end did not
        // both set the sequence going.
        sequence.Add(new RunTimeAction(() => stepsRun++));
        sequence.Add(new RunTimeAction(() => stepsRun++));
        var entry = IEnterBattle.CreatEnterBattle("ResurrectionDontMove")!;

        entry.BeginEnter(sequence, default, default);
        run.Seconds(1);
        entry.SkipAnimator();
        run.Seconds(15);

        Assert.Equal((1, "Base.Idle.Default", true), (stepsRun, role.animCtrl.currentPlayFullName, role.HasControl));
    }

    [Fact]
    public void APropEventDuringADeathDoesNotBeginTheRevival()
    {
        using var run = new TestRun();
        var role = run.InTheLevel();
        role.Die(Runner.GetCtrl<BattleAICtrl>()!.GetAI(ai => ai is LadyGhost).First());

        // Moving on here must not revive the role, which has to wait until the skip prompt is
        // closed.
        Runner.NextEvent();
        run.Seconds(1);
        Assert.True(role.isDead);

        run.Until(() => UIController.Instance.commpont.SkipAnimUI is { IsRunning: true, canPress: true }, 20);
        UIController.Instance.commpont.SkipAnimUI.Close();
        run.Until(() => GameUI.IsOnTop, 20);
        Assert.Equal((false, 2), (role.isDead, role.hp));
    }

    /// <summary>
    /// Links are derived from the ID: node 1 is the root and node 3 follows node 2. IDs therefore
    /// have to run consecutively from 1, and next has to agree with them.
    /// </summary>
    private static GameNodeData Node(int id, NodeType type = NodeType.Normal, string teaches = "", int? next = null) => new()
    {
        ID = id,
        nodeType = (int)type,
        isTeachNode = teaches != "",
        teachID = teaches,
        previousNode = id == 1 ? [] : [id - 1],
        nextNode = next is null ? [] : [next.Value],
    };

    /// <summary>Starts a level of these nodes with a spy as its only controller.</summary>
    private static List<string> Walk(TestRun run, params GameNodeData[] nodes)
    {
        // The spy is deaf while the menu mission starts, so its nodes leave no entries. It must
        // hear again before RestartGame, which enters the first node within the call.
        var spy = new Spy([], "") { IsDeaf = true };
        Runner.EnterBattle(Mission.MenuId, new BattleProcedure(spy), false);
        run.Frames(5);
        spy.IsDeaf = false;
        Runner.RestartGame(new GameLevelInfo(new GameLevelData { nodeData = nodes }));
        // This is the live list, so entries made after the return appear in it too.
        return spy.Heard;
    }

    private class Spy(List<string> heard, string label) : IBattleCtrl
    {
        public List<string> Heard => heard;

        /// <summary>
        /// Silences OnNextEvent only; pauses and results are still recorded.
        /// </summary>
        public bool IsDeaf { get; set; }

        public override void OnPause() => heard.Add(label);

        // The step never ends by itself, so a sequence that is begun twice shows as a second step or an advance.
        public override void OnNextEvent(
            GameNodeEvent? lastEvent, GameNodeEvent events, RunTimeSequence preAction, RunTimeSequence finishAction, SkipType skipType)
        {
            if (IsDeaf)
                return;

            heard.Add($"enter {events.ID} {skipType}");
            finishAction.Add(new RunTimeAction(() => heard.Add($"step {events.ID}")));
            finishAction.Add(new RunTimeAction(() => heard.Add("second step")));
        }

        public override void OnTaskResult(bool result, GameNodeEvent node, GameTaskInfo? taskInfo) =>
            heard.Add($"result {result} {node.ID}");
    }

    private sealed class EarlySpy(List<string> heard) : Spy(heard, "early")
    {
        /// <summary>
        /// The override only carries the sort index for this type and leaves the recording to the
        /// base.
        /// </summary>
        [SortMethod(-1)]
        public override void OnPause() => base.OnPause();
    }

    private sealed class LateSpy(List<string> heard) : Spy(heard, "late")
    {
        [SortMethod(9)]
        public override void OnPause() => base.OnPause();
    }
}
