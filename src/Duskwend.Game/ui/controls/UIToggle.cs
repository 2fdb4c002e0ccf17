/*
 * Sends each value change through one handler, subscribed on creation, which tells the toggle's
 * own listeners, then its group, and last swaps the two objects.
 */
namespace Duskwend.Game;

/// <summary>A switch that counts its changes, shows one of two objects, and reports to its listeners and its group.</summary>
public class UIToggle : Toggle
{
    private Action<bool>? onClick;
    private int _clickCount;

    public ButtonConfig config;
    public SceneObject? onGo;
    public SceneObject? offGo;

    public int clickCount => _clickCount;

    /// <summary>
    /// It is -1 when the toggle has no UIToggleGroup.
    /// </summary>
    public int index => (Group as UIToggleGroup)?.GetToggleIndex(this) ?? -1;

    public void AddListener(Action<bool> callback) => onClick += callback;

    public void AddListener<T>(Action<bool, T> callback, T a) => AddListener(isOn => callback(isOn, a));

    public void AddListener<T, K>(Action<bool, T, K> callback, T a, K b) => AddListener(isOn => callback(isOn, a, b));

    public virtual void OnToggleChanged(bool isOn)
    {
        // Listeners run before the count rises, so during the first change they read a clickCount
        // of 0.
        onClick?.Invoke(isOn);
        _clickCount++;
        (Group as UIToggleGroup)?.OnToggleChanged(this, isOn);
        onGo?.SetActive(isOn);
        offGo?.SetActive(!isOn);
    }

    protected override void Created() => ValueChanged += OnToggleChanged;
}
