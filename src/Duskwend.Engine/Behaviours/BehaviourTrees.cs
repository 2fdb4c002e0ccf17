namespace Duskwend.Engine;

/// <summary>Updates the trees of all active objects.</summary>
internal sealed class BehaviourTrees : IFrameStage
{
    private readonly List<BehaviourTree> trees = [];
    private readonly List<BehaviourTree> due = [];

    public FramePhase Phase => FramePhase.Trees;

    public void Add(BehaviourTree tree) => trees.Add(tree);

    public void Remove(BehaviourTree tree) => trees.Remove(tree);

    public void Run()
    {
        // Tasks that turn or count by the update would otherwise go on while time stands still.
        if (Time.Delta <= 0)
            return;

        // Tasks add and remove trees; one added now has its first update next frame.
        due.Clear();
        due.AddRange(trees);
        foreach (var tree in due)
        {
            try
            {
                if (tree.IsRunning)
                    tree.Update();
            }
            catch (Exception exception)
            {
                Log.Fault(exception, tree.Owner);
            }
        }
    }
}
