using System.Collections.Concurrent;

namespace Duskwend.Engine;

/// <summary>One run of a game: its services and its frame. A process has one current run at a time.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? current;

    /// <summary>The window is made ready on one thread while the start scene is read on another, and both ask for services.</summary>
    private readonly ConcurrentDictionary<Type, object> services = new();

    private readonly Lock providing = new();
    private readonly List<IDisposable> disposables = [];
    private readonly List<IFrameStage>[] stages = [.. Enum.GetValues<FramePhase>().Select(_ => new List<IFrameStage>())];
    private readonly RoutineScheduler routines;
    private readonly Input.State input;
    private StartupException? reasonToStop;

    /// <exception cref="StartupException">The data folder cannot be written.</exception>
    public Runtime(Host host)
    {
        Host = host;
        LogFile = new LogFile(host);
        current = this;
        World = Get<World>();
        routines = Get<RoutineScheduler>();
        input = Get<Input.State>();
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No runtime has been started.");

    public Host Host { get; }

    public IPresenter? Presenter { get; set; }

    /// <summary>Whether the game or the player has asked to end the run. The host stops calling <see cref="Frame"/>.</summary>
    public bool IsQuitting { get; private set; }

    /// <summary>Every live object.</summary>
    public World World { get; }

    public LogFile LogFile { get; }

    internal static LogFile? CurrentLog => current?.LogFile;

    internal FrameClock Clock { get; } = new();

    /// <summary>This run's one <typeparamref name="T"/>, made on first use.</summary>
    public T Get<T>() where T : class, new()
    {
        if (Find<T>() is { } made)
            return made;
        lock (providing)
            return Find<T>() ?? Provide(new T());
    }

    /// <summary>This run's one <typeparamref name="T"/>, if it has been made or provided.</summary>
    public T? Find<T>() where T : class => services.TryGetValue(typeof(T), out var service) ? (T)service : null;

    /// <summary>Hands the run a service that it cannot make by itself.</summary>
    public T Provide<T>(T service) where T : class
    {
        lock (providing)
        {
            if (!services.TryAdd(typeof(T), service))
                throw new ArgumentException($"The run already has its {typeof(T).Name}.", nameof(service));
            if (service is IFrameStage stage)
                stages[(int)stage.Phase].Add(stage);
            if (service is IDisposable disposable)
                disposables.Add(disposable);
            return service;
        }
    }

    public void Quit() => IsQuitting = true;

    /// <summary>
    /// Runs one frame, <paramref name="realSeconds"/> after the last. A host that holds the game still passes 0 for those, and
    /// the time that has really passed as <paramref name="passedSeconds"/>.
    /// </summary>
    /// <exception cref="StartupException">Something in this frame, or before it, found that the game cannot go on.</exception>
    public void Frame(float realSeconds, float? passedSeconds = null)
    {
        Clock.BeginFrame(realSeconds, passedSeconds ?? realSeconds);
        input.BeginFrame();
        Run(FramePhase.Input);

        while (Clock.BeginPhysicsStep())
        {
            World.StartNewComponents();
            World.PhysicsTick();
            Run(FramePhase.Physics);
            routines.ResumeAfterPhysicsStep();
            Clock.EndPhysicsStep();
        }

        World.StartNewComponents();
        World.Tick();
        for (var phase = FramePhase.Routines; phase <= FramePhase.Animators; phase++)
            Run(phase);

        World.StartNewComponents();
        World.LateTick();
        for (var phase = FramePhase.LateTick; phase <= FramePhase.Audio; phase++)
            Run(phase);

        Presenter?.Draw();
        routines.ResumeAtEndOfFrame();
        World.DestroyDoomed();
        ThrowIfStopped();
    }

    /// <summary>Destroys every object, then closes the services, the newest first.</summary>
    public void Dispose()
    {
        if (current != this)
            return;
        IsQuitting = true;
        World.DestroyAll();
        for (var i = disposables.Count - 1; i >= 0; i--)
            Log.Guard(disposables[i].Dispose);
        LogFile.Dispose();
        current = null;
    }

    /// <summary>Lets a reason to stop, thrown inside a hook or routine, reach the host when the frame is over.</summary>
    internal static void StopFor(StartupException reason) => current?.reasonToStop ??= reason;

    private void ThrowIfStopped()
    {
        if (reasonToStop is not null)
            throw new StartupException(reasonToStop.Message, reasonToStop);
    }

    private void Run(FramePhase phase)
    {
        // A stage may bring another of its phase into being, so the list is indexed afresh.
        var list = stages[(int)phase];
        for (var i = 0; i < list.Count; i++)
        {
            try
            {
                list[i].Run();
            }
            catch (Exception exception)
            {
                Log.Fault(exception);
            }
        }
    }
}
