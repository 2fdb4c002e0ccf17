namespace Duskwend.Engine;

/// <summary>Runs a copy of a <see cref="BehaviourAsset"/> on its object, once a frame, until the root has an answer.</summary>
public class BehaviourTree : Component
{
    public BehaviourAsset? Asset;
    public bool StartWhenEnabled;
    public string TreeName = "";
    public string Description = "";

    private readonly Dictionary<string, SharedFloat> shared = [];
    private readonly List<BehaviourTask> tasks = [];
    private bool isUpdating;
    private bool mustUnwind;
    private bool mustReset;
    private bool isRemoved;
    private Phase phase;

    private enum Phase
    {
        Fresh,
        Playing,
        Paused,
        Stopped,
    }

    /// <summary>Every task of the running copy, the root first; empty until the first update.</summary>
    public IReadOnlyList<BehaviourTask> Tasks => tasks;

    public bool IsPlaying => phase == Phase.Playing || (phase == Phase.Fresh && StartWhenEnabled);

    internal bool IsHalting => phase != Phase.Playing || mustUnwind;

    /// <summary>Starts the tree from its root, or lets it go on after a pause.</summary>
    public void Play()
    {
        var wasPaused = phase == Phase.Paused;
        phase = Phase.Playing;
        if (wasPaused)
            TellPause(false);
    }

    /// <summary>Holds the tree where it is.</summary>
    public void Pause()
    {
        if (IsPlaying)
        {
            phase = Phase.Paused;
            TellPause(true);
        }
    }

    /// <summary>Ends the running tasks. A task may call it on its own tree: they then end as soon as that task returns.</summary>
    public void Stop()
    {
        phase = Phase.Stopped;
        mustUnwind = true;
        if (!isUpdating)
            Unwind();
    }

    /// <summary>Stops the tree for good and takes it off its object.</summary>
    public void Remove()
    {
        Retire();
        Destroy();
    }

    protected override void Enabled() => Runtime.Current.Get<BehaviourTrees>().Add(this);

    protected override void Disabled() => Runtime.Current.Get<BehaviourTrees>().Remove(this);

    protected override void Destroyed() => Retire();

    protected override void LateTick()
    {
        for (var i = 0; i < tasks.Count && !IsHalting; i++)
        {
            if (tasks[i].IsRunning)
                tasks[i].OnLateUpdate();
        }
    }

    internal SharedFloat Share(SharedFloat stored)
    {
        if (!shared.TryGetValue(stored.Name, out var number))
        {
            number = new SharedFloat { Name = stored.Name, Value = stored.Value };
            if (stored.Name.Length > 0)
                shared[stored.Name] = number;
        }

        return number;
    }

    internal void Update()
    {
        if (!IsPlaying || isRemoved || Asset is null)
            return;

        phase = Phase.Playing;
        isUpdating = true;
        try
        {
            Prepare(Asset);
            if (tasks[0].Run() != TaskResult.Running)
                Stop();
        }
        finally
        {
            isUpdating = false;
            if (mustUnwind)
                Unwind();
        }
    }

    private void Prepare(BehaviourAsset asset)
    {
        if (tasks.Count == 0)
        {
            Collect(asset.Root.CopyFor(this));
            tasks.ForEach(static task => task.OnAwake());
        }
        else if (mustReset)
        {
            tasks.ForEach(static task => task.OnReset());
        }

        mustReset = false;
    }

    private void Collect(BehaviourTask task)
    {
        tasks.Add(task);
        foreach (var branch in task.Branches)
            Collect(branch);
    }

    private void TellPause(bool paused)
    {
        for (var i = 0; i < tasks.Count; i++)
        {
            if (tasks[i].IsRunning)
                tasks[i].OnPause(paused);
        }
    }

    private void Retire()
    {
        isRemoved = true;
        Stop();
    }

    private void Unwind()
    {
        mustUnwind = false;
        mustReset = true;
        if (tasks.Count > 0)
            tasks[0].End();

        if (isRemoved)
        {
            tasks.ForEach(static task => task.OnRemoved());
            tasks.Clear();
        }
    }
}
