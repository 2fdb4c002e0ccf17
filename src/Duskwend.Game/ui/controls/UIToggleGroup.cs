/*
 * Tracks the current toggle from the changes that its members report through OnToggleChanged, and
 * passes each change on to the group's listeners. Until a member reports, the first one can stand
 * in as current, depending on startSetDefault. Indexes are positions in the member list, so
 * sorting changes them.
 */
namespace Duskwend.Game;

/// <summary>A group of exclusive toggles that remembers the current one and can select, index and sort its members.</summary>
public class UIToggleGroup : ToggleGroup, IPoolObject
{
    private UIToggle? _currToggle;
    private Action<UIToggle, bool>? onToggleChange;

    public bool startSetDefault = true;

    public SceneObject sceneObject => Owner;

    public List<Toggle> toggles => Members;

    public UIToggle? currentToggle => _currToggle ??= startSetDefault ? toggles.FirstOrDefault() as UIToggle : null;

    public int currentIndex => currentToggle?.index ?? -1;

    public void AddListener(Action<UIToggle, bool> callback) => onToggleChange += callback;

    public void AddListener<T>(Action<UIToggle, bool, T> callback, T a) => AddListener((toggle, isOn) => callback(toggle, isOn, a));

    public void AddListener<T, K>(Action<UIToggle, bool, T, K> callback, T a, K b) =>
        AddListener((toggle, isOn) => callback(toggle, isOn, a, b));

    public int GetToggleIndex(Toggle toggle) => toggles.IndexOf(toggle);

    public void NotifyToggleOn(UIToggle toggle, bool sendCallback, UIButtonFlag flag)
    {
        toggle.IsOn = true;
        var own = toggle.config.flag;
        // The caller's flag is in place only while the base group handles the notification; the
        // toggle's own flag then returns.
        toggle.config.flag = flag;
        NotifyToggleOn(toggle, sendCallback);
        toggle.config.flag = own;
    }

    public void NotifyToggleOn(int index, bool sendCallback, UIButtonFlag flag)
    {
        // An index out of range does nothing.
        if (toggles.ElementAtOrDefault(index) is UIToggle toggle)
            NotifyToggleOn(toggle, sendCallback, flag);
    }

    public void SortToggles<T>(Comparison<T?> comparison, bool sortTransform) where T : Toggle
    {
        // A member that is not a T reaches the comparison as null, and equal members may change
        // places.
        toggles.Sort((first, second) => comparison(first as T, second as T));
        for (var i = 0; sortTransform && i < toggles.Count; i++)
            toggles[i].Transform.SiblingIndex = i;
    }

    /// <summary>The member that went off reports before the one that went on, which therefore ends up current.</summary>
    public virtual void OnToggleChanged(UIToggle uiToggle, bool isOn)
    {
        // Set before the listeners run, so they already read this toggle as current.
        _currToggle = uiToggle;
        onToggleChange?.Invoke(uiToggle, isOn);
    }

    protected override void Started()
    {
        if (startSetDefault)
            base.Started();
    }
}
