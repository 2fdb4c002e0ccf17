using System.Buffers;

namespace Duskwend.Engine;

/// <summary>
/// A node of the object tree. It is live, in the current run's world, or dormant: a recipe's draft or a template,
/// whose components' hooks never run.
/// </summary>
public sealed partial class SceneObject
{
    public const string Untagged = "Untagged";

    private readonly List<SceneObject> children = [];
    private bool isEnding;

    /// <summary>Whether <see cref="IsActive"/> has changed and the components have not been told yet.</summary>
    private bool owesHooks;

    /// <summary>Makes a live, active object with no parent.</summary>
    public SceneObject(string name) : this(name, parent: null) => Awaken(parent: null);

    private SceneObject(string name, SceneObject? parent)
    {
        Name = name;
        Transform = new Transform { Owner = this };
        components.Add(Transform);
        Parent = parent;
        parent?.children.Add(this);
        IsLive = parent?.IsLive ?? false;
        IsActive = parent?.IsActive ?? false;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;
    public int Layer { get; set; }
    public Transform Transform { get; private set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The names from the root down to here, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The object's own switch.</summary>
    public bool IsShown { get; private set; } = true;

    /// <summary>Whether the object is live, and it and all its ancestors are shown.</summary>
    public bool IsActive { get; private set; }

    /// <summary>False for drafts and templates.</summary>
    public bool IsLive { get; private set; }

    internal bool IsDestroyed { get; private set; }

    /// <summary>Counts the times the object stopped being active, by which its routines know to end.</summary>
    internal int TimesHidden { get; private set; }

    /// <summary>Makes a dormant root, for a recipe to build on.</summary>
    public static SceneObject Draft(string name) => new(name, parent: null);

    /// <summary>Makes an empty last child on this object's layer.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default, Vector3 localEulerAngles = default)
    {
        var child = new SceneObject(name, this) { Layer = Layer };
        child.Transform.LocalPosition = localPosition;
        child.Transform.LocalEulerAngles = localEulerAngles;
        return child;
    }

    /// <summary>Makes another object the last child, keeping its local pose, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    public void SetActive(bool shown)
    {
        if (IsShown == shown || IsDestroyed)
            return;
        IsShown = shown;
        RefreshActivity();
    }

    /// <summary>Puts this object and all below it on one layer.</summary>
    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerOfTree(layer);
    }

    /// <summary>
    /// Copies this object and all below it as <c>Name(Clone)</c>, with the same local pose. References within the tree
    /// point into the copy. The copy is live unless its parent is dormant.
    /// </summary>
    /// <param name="parent">Where the copy goes; with none it is a root.</param>
    /// <param name="setUp">Called on the copy before any of its hooks.</param>
    public SceneObject Copy(Transform? parent = null, Action<SceneObject>? setUp = null)
    {
        var copy = CopyAsDraft();
        copy.Name = $"{Name}(Clone)";
        setUp?.Invoke(copy);
        copy.Awaken(parent?.Owner);
        return copy;
    }

    /// <summary>Copies this object and all below it as a dormant root of the same name.</summary>
    public SceneObject CopyAsDraft() => TreeCopier.Copy(this);

    /// <summary>Destroys the object and all below it at the end of this frame, or of the first after a scaled delay.</summary>
    public void Destroy(float delay = 0)
    {
        if (!IsLive)
            DestroyNow();
        else if (delay > 0)
            Transform.CallLater(() => Destroy(), delay);
        else
            Runtime.Current.World.Doom(this);
    }

    /// <summary>Destroys the object inside this call. Not for use while walking its parent's children.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed || isEnding)
            return;
        isEnding = true;
        RefreshActivity();
        EndTree();
        Detach();
    }

    public override string ToString() => Path;

    /// <summary>Brings a dormant root into the world, or under a parent whose state it then shares.</summary>
    internal void Awaken(SceneObject? parent)
    {
        SetLive(parent?.IsLive ?? true);
        Attach(parent);
        RefreshActivity();
    }

    /// <summary>Makes dormant objects roots of the world, all of them active before any hook runs.</summary>
    internal static void AwakenTogether(SceneObject[] roots)
    {
        foreach (var root in roots)
        {
            root.Detach();
            root.SetLive(true);
            root.Attach(parent: null);
            root.RefreshFlags();
        }
        foreach (var root in roots)
            root.RefreshComponents();
    }

    internal void MoveUnder(SceneObject? parent)
    {
        for (var above = parent; above is not null; above = above.Parent)
        {
            if (above == this)
                throw new InvalidOperationException($"{Path} cannot become a child of {parent!.Path}, which lies below it.");
        }
        Detach();
        SetLive(parent?.IsLive ?? IsLive);
        Attach(parent);
    }

    internal void MoveAmongSiblings(int index)
    {
        if (Parent?.children is not { } siblings)
            return;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        Parent.NoteTreeChanged();
    }

    internal int IndexAmongSiblings() => Parent?.children.IndexOf(this) ?? 0;

    internal void RefreshActivity()
    {
        // All flags first, so that a hook sees the whole tree as it now is.
        RefreshFlags();
        if (owesHooks)
            NoteTreeChanged();
        RefreshComponents();
    }

    private void RefreshFlags()
    {
        var active = IsLive && IsShown && !isEnding && (Parent?.IsActive ?? true);
        if (active == IsActive)
            return;
        (IsActive, owesHooks) = (active, true);
        if (!active)
            TimesHidden++;
        foreach (var child in children)
            child.RefreshFlags();
    }

    private void RefreshComponents()
    {
        if (!owesHooks)
            return;
        owesHooks = false;

        // Hooks may add, move, hide and reorder what is being walked.
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();
        if (children.Count == 0)
            return;
        var count = children.Count;
        var snapshot = ArrayPool<SceneObject>.Shared.Rent(count);
        children.CopyTo(snapshot);
        for (var i = 0; i < count; i++)
            snapshot[i].RefreshComponents();
        ArrayPool<SceneObject>.Shared.Return(snapshot, clearArray: true);
    }

    private void EndTree()
    {
        isEnding = true;
        foreach (var component in components.ToArray())
        {
            if (component != Transform)
                component.End();
        }
        foreach (var child in children.ToArray())
            child.EndTree();
        Transform.End();
        IsDestroyed = true;
    }

    private void SetLive(bool live)
    {
        if (IsLive == live)
            return;
        IsLive = live;
        foreach (var child in children)
            child.SetLive(live);
    }

    private void Attach(SceneObject? parent)
    {
        Parent = parent;
        if (parent is not null)
            parent.children.Add(this);
        else if (IsLive)
            Runtime.Current.World.AddRoot(this);
        Transform.Invalidate();
        NoteTreeChanged();
    }

    private void Detach()
    {
        NoteTreeChanged();
        if (Parent is not null)
            Parent.children.Remove(this);
        else if (IsLive)
            Runtime.Current.World.RemoveRoot(this);
    }
}
