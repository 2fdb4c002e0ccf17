namespace Duskwend.Engine;

/// <summary>Adds scenes to the world and takes them out again. A scene owns the roots that it came with.</summary>
public static class Scenes
{
    /// <summary>The names of the loaded scenes, oldest first.</summary>
    public static IEnumerable<string> Loaded => Current.Loaded.Select(scene => scene.Name);

    /// <summary>Whether a load or an unload asked for is still to be done, which makes the next frames long.</summary>
    public static bool AreChanging => Current.IsBusy;

    private static State Current => Runtime.Current.Get<State>();

    /// <summary>Where a package keeps the scene of that name.</summary>
    public static string PathOf(string name) => $"Scenes/{name}";

    /// <summary>Loads a scene over the next frames, from a bundle or else from the game's package.</summary>
    public static SceneOperation Load(string name, Package? from = null) => Current.Begin(Loading(name, from));

    /// <summary>Destroys a scene's objects in a later frame, after any load that was asked for before.</summary>
    public static SceneOperation Unload(string name) => Current.Begin(Unloading(name));

    /// <summary>Loads a scene inside this call. If there is none of that name, logs an error and returns false.</summary>
    public static bool LoadNow(string name, Package? from = null)
    {
        if (Read(name, from) is not { } template)
        {
            Log.Error($"There is no scene {name}.");
            return false;
        }

        // The roots wake together, so that each can find the others in its first hook.
        var holder = template.Root.CopyAsDraft();
        var roots = holder.Children.ToArray();
        Current.Loaded.Add((name, [.. roots]));
        SceneObject.AwakenTogether(roots);
        return true;
    }

    /// <summary>Takes a root away from the scene that it came with, so that it outlives the scene.</summary>
    public static void KeepLoaded(SceneObject root)
    {
        foreach (var scene in Current.Loaded)
            scene.Roots.Remove(root);
    }

    private static Template? Read(string name, Package? from) => (from ?? Assets.Package).Load<Template>(PathOf(name));

    private static IEnumerator<float> Loading(string name, Package? from)
    {
        Read(name, from);
        yield return 0.5f;
        LoadNow(name, from);
        yield return 0.9f;
    }

    private static IEnumerator<float> Unloading(string name)
    {
        var index = Current.Loaded.FindIndex(scene => scene.Name == name);
        if (index < 0)
            yield break;
        foreach (var root in Current.Loaded[index].Roots)
            root.Destroy();
        Current.Loaded.RemoveAt(index);
        yield return 0.9f;
    }

    private sealed class State : IFrameStage
    {
        private readonly Queue<SceneOperation> operations = [];

        public List<(string Name, List<SceneObject> Roots)> Loaded { get; } = [];
        public FramePhase Phase => FramePhase.Input;
        public bool IsBusy => operations.Count > 0;

        public SceneOperation Begin(IEnumerator<float> steps)
        {
            var operation = new SceneOperation(steps);
            operations.Enqueue(operation);
            return operation;
        }

        public void Run()
        {
            if (operations.TryPeek(out var operation) && !operation.Step())
                operations.Dequeue();
        }
    }
}
