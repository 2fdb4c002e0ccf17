namespace Duskwend.Content;

/// <summary>The words that behaviour trees are written in.</summary>
public abstract class TreeRecipe : Recipe
{
    /// <summary>The trees, each with a line that says what it does.</summary>
    protected abstract IEnumerable<(BehaviorName Name, string Description, BehaviourTask Root)> Trees { get; }

    public override void Bake(PackageWriter package)
    {
        foreach (var (name, description, root) in Trees)
            package.Add(BehaviorMgr.path + name, new BehaviourAsset { Name = name.ToString(), Description = description, Root = root });
    }

    protected static BehaviourTask InOrder(params BehaviourTask[] steps) => new SequenceTask { Children = steps };

    /// <summary>The first choice that applies. A <see cref="When"/> also interrupts the choices after it.</summary>
    protected static BehaviourTask FirstOf(params BehaviourTask[] choices) => new SelectorTask { Children = choices };

    protected static BehaviourTask When(BehaviourTask condition, params BehaviourTask[] steps) =>
        new WhenTask { Children = [condition, InOrder(steps)] };

    /// <summary>Side by side, until one of them is done.</summary>
    protected static BehaviourTask Race(params BehaviourTask[] runners) => new ParallelTask { Children = runners, EndsWithFirst = true };

    protected static BehaviourTask Forever(params BehaviourTask[] steps) => new RepeatTask { Children = [InOrder(steps)] };

    protected static BehaviourTask Until(BehaviourTask goal) => new UntilTask { Children = [goal] };

    protected static BehaviourTask Not(BehaviourTask condition) => new InvertTask { Children = [condition] };

    protected static BehaviourTask Pause(float seconds) => new WaitTask { Seconds = seconds };

    protected static BehaviourTask SwitchTo(BehaviorName tree) => new SwitchBT { behaviorName = tree };

    /// <summary>Distance alone would also hold through a wall, and anywhere once the player is dead.</summary>
    protected static BehaviourTask PlayerWithin(float metres) =>
        InOrder(Not(new IfDistance { distance = metres }), Not(new IfMissPlayer()));

    /// <summary>Plays a state until something else ends the task.</summary>
    protected static BehaviourTask Keep(string state) => new PlayAnim { anim = state };

    protected static BehaviourTask Perform(AISpecifiedAnimName clip, float thenWait = 0) =>
        new PlayeSpecifiedAnim { SpecifiedAnim = clip, Delay = thenWait };
}
