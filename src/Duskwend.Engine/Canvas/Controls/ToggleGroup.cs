namespace Duskwend.Engine;

/// <summary>Toggles of which at most one is on.</summary>
public class ToggleGroup : Component
{
    public bool AllowsAllOff;

    /// <summary>The toggles that have joined, in the order in which they were first shown.</summary>
    public List<Toggle> Members { get; } = [];

    /// <summary>Switches off every member but this one.</summary>
    public void NotifyToggleOn(Toggle toggle, bool notifies)
    {
        for (var i = 0; i < Members.Count; i++)
        {
            if (Members[i] != toggle)
                Members[i].Set(false, notifies);
        }
    }

    internal void Join(Toggle toggle)
    {
        if (!Members.Contains(toggle))
            Members.Add(toggle);
    }

    protected override void Started()
    {
        if (!AllowsAllOff && Members.Count > 0 && !Members.Exists(member => member.IsOn))
            Members[0].IsOn = true;
    }
}
