namespace Duskwend.Game;

public enum ToggleTreeStation
{
    Off,
    On,
    Unactive,
}

/// <summary>A switch in a tree: on, it restores its children and puts out its siblings; off, it makes its subtree inactive.</summary>
public class ToggleTree : Component, IPoolObject
{
    private readonly List<ToggleTree> _children = [];
    private ToggleTreeStation _station;
    private ToggleTree? m_parent;
    private ToggleTreeStation _lastActiveStation;
    private Action<ToggleTreeStation, ToggleTreeStation>? onToggleChanged;

    public ButtonConfig config;

    /// <summary>The parent given in the template, among whose children only one may be on.</summary>
    public ToggleTree? _parent;

    public SceneObject sceneObject => Owner;

    public ToggleTree? parent
    {
        get => m_parent;
        set
        {
            m_parent?._children.Remove(this);
            m_parent = value;
            value?._children.Add(this);
        }
    }

    public int layer => parent == null ? 0 : parent.layer + 1;

    public int index => Math.Max(0, parent?._children.IndexOf(this) ?? 0);

    public ToggleTreeStation station
    {
        get => _station;
        set
        {
            if (_station == value)
                return;

            var old = _station;
            _station = value;
            if (value == ToggleTreeStation.On)
                TakeOver();
            else
                SuspendChildren();

            OnToggleChanged(old, value);
            onToggleChanged?.Invoke(old, value);
        }
    }

    /// <summary>Replaces the node's one listener, which hears the old state and the new.</summary>
    public virtual void AddListener(Action<ToggleTreeStation, ToggleTreeStation>? callback) => onToggleChanged = callback;

    public virtual void AddListener<T>(Action<ToggleTreeStation, ToggleTreeStation, T>? callback, T a) =>
        onToggleChanged = (from, to) => callback?.Invoke(from, to, a);

    public virtual void AddListener<T, K>(Action<ToggleTreeStation, ToggleTreeStation, T, K>? callback, T a, K b) =>
        onToggleChanged = (from, to) => callback?.Invoke(from, to, a, b);

    public void NotifyToggleOn(int index) => NotifyToggleOn(_children[index]);

    public void NotifyToggleOn(ToggleTree toggle) => toggle.station = ToggleTreeStation.On;

    protected virtual void OnAwake()
    {
    }

    protected virtual void OnToggleChanged(ToggleTreeStation from, ToggleTreeStation to)
    {
    }

    protected override void Created()
    {
        if (_parent != null)
            parent = _parent;
        OnAwake();
    }

    private void TakeOver()
    {
        foreach (var child in _children)
            child.station = child._lastActiveStation;
        foreach (var sibling in _parent?._children ?? [])
        {
            if (sibling != this && sibling.station == ToggleTreeStation.On)
                sibling.station = ToggleTreeStation.Off;
        }
    }

    // A child that is inactive already keeps what it remembered, or it could never be restored.
    private void SuspendChildren()
    {
        foreach (var child in _children.Where(child => child.station != ToggleTreeStation.Unactive))
        {
            child._lastActiveStation = child.station;
            child.station = ToggleTreeStation.Unactive;
        }
    }
}
