/*
 * Plays a small puppet through its animator and checks fades, triggers, ground speed, layers and
 * pausing. The puppet is built as a draft, packed as a template and instantiated for each test, so
 * the count of rings starts at zero. Results are read from the position of its one arm, the
 * current state and that count.
 */
namespace Duskwend.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestRun run = new(package => package.Template("Puppet", Puppet()));
    private readonly Animator animator;
    private readonly Transform arm;

    public AnimatorTests()
    {
        animator = Assets.Load<Template>("Puppet")!.Instantiate().Require<Animator>();
        arm = animator.Transform.Find("Arm")!;
        run.Frames();
    }

    /// <summary>
    /// Both the walk's clip event and the hook on entering the wave add to this count.
    /// </summary>
    private int Rings => animator.Owner.Require<CallCounter>().Count;

    public void Dispose() => run.Dispose();

    [Fact]
    public void AFadeThatIsInterruptedGoesOnFromWhereItHadCome()
    {
        // The 0.5 is a share of the Rest clip's 2 seconds, so the fade lasts 1 second and is
        // halfway, at 5 of 10, after half a second.
        animator.CrossFade("Base.Pose.High", 0.5f);
        run.Seconds(0.5f);
        Assert.Equal(5, arm.LocalPosition.Y, 0.3f);

        // This length is in seconds. The fade must set out from the blended 5; starting from
        // either state's own pose would make the arm jump to 10 or 0.
        animator.CrossFadeSeconds("Rest", 1);
        run.Frames();
        Assert.Equal(5, arm.LocalPosition.Y, 0.3f);
        run.Seconds(1);
        Assert.Equal(0, arm.LocalPosition.Y);
    }

    [Fact]
    public void ATriggerIsUsedOnceAndTheStateThenReturnsByItself()
    {
        animator.SetTrigger("Wave");
        run.Seconds(0.5f);
        Assert.Equal(("Wave", 1), (animator.CurrentState()!.Name, Rings));
        run.Seconds(2);
        // Had the trigger stayed set, Rest would have gone into the wave again and rung a second
        // time.
        Assert.Equal(("Rest", 1), (animator.CurrentState()!.Name, Rings));
    }

    [Theory]
    [InlineData(1, 4)]
    [InlineData(2, 8)]
    public void AGaitKeepsStepWithTheGroundCovered(float speed, int steps)
    {
        animator.Play("Walk");
        for (var frame = 0; frame < 240; frame++)
        {
            animator.Transform.Position += Vector3.Forward * speed * TestRun.FrameSeconds;
            run.Frames();
        }

        // The clip rings once a loop and is made for a ground speed of 1, so double the speed over
        // the same frames must give double the loops.
        Assert.Equal(steps, Rings);
    }

    [Fact]
    public void ALaterLayerOverridesByItsWeight()
    {
        animator.Play("Pose.High");
        animator.SetLayerWeight(animator.GetLayerIndex("Over"), 0.25f);
        run.Frames();
        // A quarter of (4, 0, 0) and three quarters of (0, 10, 0).
        Assert.Equal(new Vector3(1, 7.5f, 0), arm.LocalPosition);
    }

    [Fact]
    public void HoldsItsPlaceWhileOffOrWhileTimeStandsStillAndIgnoresUnknownStates()
    {
        animator.Play("Pose.High", normalizedTime: 0.5f);
        // An unknown name must leave the state and its time as they were.
        animator.Play("Nonsense");
        animator.IsEnabled = false;
        run.Seconds(1);
        (animator.IsEnabled, Time.Scale) = (true, 0);
        run.Seconds(1);
        Assert.Equal(("Pose.High", 0.5f), (animator.CurrentState()!.Name, animator.NormalizedTime()));
    }

    private static SceneObject Puppet()
    {
        var graph = new AnimatorGraph();
        graph.Add("Rest", new ClipBuilder("Rest", 2, loops: true).Build()).When("Wave", "Wave");
        graph.Add("Pose.High", new ClipBuilder("High", 1).Move("Arm", _ => new Vector3(0, 10, 0)).Build());
        graph.Add("Wave", new ClipBuilder("Wave", 1).Build()).Then("Rest").With(new RingOnEntering());
        graph.Add("Walk", new ClipBuilder("Walk", 1, loops: true).Event(0.5f, nameof(CallCounter.Ring)).Build()).GroundSpeed = 1;
        // States added from here on belong to this layer. Its weight of 0 keeps Aside from showing
        // until a test raises it.
        graph.Layers.Add(new AnimatorLayer { Name = "Over", Weight = 0 });
        graph.Add("Aside", new ClipBuilder("Aside", 1).Move("Arm", _ => new Vector3(4, 0, 0)).Build());

        var puppet = SceneObject.Draft("Puppet");
        puppet.AddChild("Arm");
        puppet.Add<CallCounter>();
        puppet.Add<Animator>().Graph = graph;
        return puppet;
    }

    public sealed class RingOnEntering : StateHook
    {
        public override void Entered(Animator animator) => animator.Owner.Require<CallCounter>().Ring();
    }
}
