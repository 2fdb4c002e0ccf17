namespace Duskwend.Game;

/// <summary>
/// Every routine that an AI has going, wherever it runs. Those that its behaviour started end with that behaviour, the
/// others when the AI leaves the level; so whatever stops either cannot leave a loop of it running on.
/// </summary>
public sealed class AIRoutines
{
    private readonly List<(Routine Routine, bool IsBehaviours)> running = [];

    /// <summary>Runs steps on the hub's runners. They go on while the view is hidden.</summary>
    public Routine Run(IEnumerator steps) => Keep(GamePlay.Instance.StartCoroutine(steps), isBehaviours: false);

    /// <summary>Keeps a routine that the present behaviour started, on whatever runs it.</summary>
    public Routine OfBehaviour(Routine routine) => Keep(routine, isBehaviours: true);

    /// <summary>Ends what the behaviour started: it has been stopped, switched, or has given way to a new task.</summary>
    public void StopBehaviours() => Stop(entry => entry.IsBehaviours);

    public void StopAll() => Stop(_ => true);

    private Routine Keep(Routine routine, bool isBehaviours)
    {
        running.RemoveAll(entry => entry.Routine.IsDone);
        running.Add((routine, isBehaviours));
        return routine;
    }

    private void Stop(Predicate<(Routine Routine, bool IsBehaviours)> which)
    {
        running.FindAll(which).ForEach(entry => entry.Routine.Stop());
        running.RemoveAll(which);
    }
}
