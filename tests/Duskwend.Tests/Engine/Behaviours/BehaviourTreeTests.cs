namespace Duskwend.Tests;

public sealed class BehaviourTreeTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly List<string> story = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void BranchesOrderRepeatAndInvertTheirChildren()
    {
        var tree = Start(new SelectorTask
        {
            Children =
            [
                new SequenceTask { Children = [Step("a"), new InvertTask { Children = [Step("b")] }, Step("never")] },
                new RepeatTask { Count = 2, Children = [Step("c")] },
            ],
        });

        run.Frames(5);

        Assert.Equal("+a -a +b -b +c -c +c -c", Told());
        Assert.False(tree.IsPlaying);
    }

    [Fact]
    public void AConditionInterruptsALaterBranchWhichStartsAfreshWhenTheInterruptionFails()
    {
        var isAlarmed = false;
        var alarm = new WhenTask { Children = [new Question(() => isAlarmed), Step("flee", _ => TaskResult.Failure)] };
        Start(new SelectorTask { Children = [alarm, Endless("rest")] });
        run.Frames(3);

        isAlarmed = true;
        run.Frames(1);

        Assert.Equal("+rest -rest +flee -flee +rest", Told());
    }

    [Fact]
    public void ARaceIsWonByAWaitThatDoesNotCountItsPause()
    {
        var tree = Start(new ParallelTask { EndsWithFirst = true, Children = [Endless("work"), new WaitTask { Seconds = 1 }] });
        run.Seconds(0.6f);

        tree.Pause();
        run.Seconds(2);
        tree.Play();
        run.Seconds(0.3f);
        Assert.Equal("+work", Told());

        run.Seconds(0.2f);
        Assert.Equal("+work -work", Told());
    }

    [Fact]
    public void ATaskMayRemoveItsOwnTree()
    {
        var leave = Step("leave", task =>
        {
            task.Tree.Remove();
            return TaskResult.Success;
        });
        var tree = Start(new ParallelTask { Children = [Endless("work"), new SequenceTask { Children = [leave, Step("never")] }] });

        run.Frames(3);

        Assert.Equal("+work +leave -work -leave", Told());
        Assert.False(tree.Exists());
    }

    [Fact]
    public void NamedNumbersAreSharedWithinAStoredTreeButNotBetweenItsCopies()
    {
        static WaitTask Pause() => new() { Seconds = new SharedFloat { Name = "pause", Value = 5 } };
        var stored = new SequenceTask { Children = [Pause(), Pause()] };
        var (hurried, patient) = (Start(stored), Start(stored));
        run.Frames(1);

        ((WaitTask)hurried.Tasks[1]).Seconds.Value = 0.1f;
        run.Seconds(0.5f);

        Assert.False(hurried.IsPlaying);
        Assert.True(patient.IsPlaying);
    }

    private static BehaviourTree Start(BehaviourTask root) => new SceneObject("Actor").Add<BehaviourTree>(tree =>
    {
        tree.Asset = new BehaviourAsset { Root = root };
        tree.StartWhenEnabled = true;
    });

    private string Told() => string.Join(' ', story);

    private Narrated Step(string name, Func<BehaviourTask, TaskResult>? update = null) =>
        new(name, story, update ?? (_ => TaskResult.Success));

    private Narrated Endless(string name) => Step(name, _ => TaskResult.Running);

    private sealed class Narrated(string name, List<string> story, Func<BehaviourTask, TaskResult> update) : BehaviourTask
    {
        public override void OnStart() => story.Add("+" + name);

        public override TaskResult OnUpdate() => update(this);

        public override void OnEnd() => story.Add("-" + name);
    }

    private sealed class Question(Func<bool> holds) : ConditionTask
    {
        public override TaskResult OnUpdate() => Answer(holds());
    }
}
