/*
 * Holds the roots of the live object tree, and the queues and hook lists through which components
 * are started, ticked and destroyed. SceneObject adds and removes roots as it attaches and
 * detaches, while Enlist enters a component in the hook lists and, if asked, in the start queue.
 * Destruction is put off: Doom only queues, and DestroyDoomed does the work.
 */
namespace Duskwend.Engine;

/// <summary>The live objects of a run: it starts, ticks and destroys them.</summary>
public sealed class World
{
    private readonly List<SceneObject> roots = [];
    private readonly HookList ticks = new(Hooks.Tick);
    private readonly HookList lateTicks = new(Hooks.LateTick);
    private readonly HookList physicsTicks = new(Hooks.PhysicsTick);
    private readonly HookList focusListeners = new(Hooks.FocusChanged);
    private readonly Queue<Component> unstarted = [];
    private readonly Queue<SceneObject> doomedObjects = [];
    private readonly Queue<Component> doomedComponents = [];

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Every live object, hidden ones too, parents before their children.</summary>
    public IEnumerable<SceneObject> Objects => roots.SelectMany(root => root.SelfAndDescendants);

    internal void AddRoot(SceneObject root) => roots.Add(root);

    internal void RemoveRoot(SceneObject root) => roots.Remove(root);

    internal void Enlist(Component component, bool needsStart)
    {
        if (needsStart)
            unstarted.Enqueue(component);
        ticks.Add(component);
        lateTicks.Add(component);
        physicsTicks.Add(component);
        focusListeners.Add(component);
    }

    internal void StartNewComponents()
    {
        // A component that a Start enlists as needing its own joins this queue and is started in
        // the same call.
        while (unstarted.TryDequeue(out var component))
            component.Start();
    }

    internal void Tick() => ticks.Call();

    internal void LateTick() => lateTicks.Call();

    internal void PhysicsTick() => physicsTicks.Call();

    internal void FocusChanged() => focusListeners.Call();

    /// <summary>
    /// Queuing an object twice is harmless, as DestroyNow returns at once for one already
    /// destroyed.
    /// </summary>
    internal void Doom(SceneObject sceneObject) => doomedObjects.Enqueue(sceneObject);

    internal void Doom(Component component) => doomedComponents.Enqueue(component);

    internal void DestroyDoomed()
    {
        // The counts are read anew on each pass, so whatever a destruction dooms goes in this same
        // call. Waiting components go before the next object.
        while (doomedComponents.Count + doomedObjects.Count > 0)
        {
            if (doomedComponents.TryDequeue(out var component))
                component.Owner.Remove(component);
            else
                doomedObjects.Dequeue().DestroyNow();
        }
        ticks.DropStopped();
        lateTicks.DropStopped();
        physicsTicks.DropStopped();
        focusListeners.DropStopped();
    }

    /// <summary>
    /// Walks a copy, because DestroyNow takes each root out of the list through RemoveRoot.
    /// </summary>
    internal void DestroyAll()
    {
        // What was made last leans on what was made first, so it goes first.
        foreach (var root in roots.AsEnumerable().Reverse().ToList())
            root.DestroyNow();
    }
}
