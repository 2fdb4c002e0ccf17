/*
 * Holds an on/off state that clicks flip and code can set with or without raising ValueChanged.
 * Turning on makes the group switch its other members off through the same Set, which stops there
 * because only turning on notifies the group.
 */
namespace Duskwend.Engine;

/// <summary>A control that is on or off, alone or as one of a group.</summary>
public class Toggle : Control, IClickHandler
{
    [Saved] private bool state;

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? Mark;

    public event Action<bool>? ValueChanged;

    [Saved]
    public ToggleGroup? Group
    {
        get;
        set
        {
            if (Owner is { IsActive: true })
            {
                field?.Members.Remove(this);
                value?.Join(this);
            }

            field = value;
        }
    }

    public bool IsOn { get => state; set => Set(value, notifies: true); }

    public void Set(bool isOn, bool notifies)
    {
        if (state == isOn)
            return;

        // Stored before the group is told, so handlers raised by the others switching off already
        // see this one on.
        state = isOn;
        if (isOn)
            Group?.NotifyToggleOn(this, notifies);
        Mark?.SetActive(isOn);
        if (notifies)
            ValueChanged?.Invoke(isOn);
    }

    public void Click(PointerEvent pointer) => Submit();

    public override void Submit()
    {
        if (IsUsable && !(IsOn && Group is { AllowsAllOff: false }))
            IsOn = !IsOn;
    }

    protected override void Enabled()
    {
        base.Enabled();
        Group?.Join(this);
        Mark?.SetActive(state);
    }

    /// <summary>
    /// Disabling keeps the membership, so the group can still switch a hidden toggle off.
    /// </summary>
    protected override void Destroyed() => Group?.Members.Remove(this);
}
