namespace Duskwend.Tests;

/// <summary>Writes down the hooks it is given, and can be made to act in one.</summary>
public sealed class HookRecorder : Component
{
    public List<string> Calls { get; } = [];
    public Action<string>? OnHook { get; set; }

    /// <summary>The hooks since the last time of asking.</summary>
    public string Take()
    {
        var calls = string.Join(' ', Calls);
        Calls.Clear();
        return calls;
    }

    protected override void Created() => Note(nameof(Created));
    protected override void Enabled() => Note(nameof(Enabled));
    protected override void Started() => Note(nameof(Started));
    protected override void PhysicsTick() => Note(nameof(PhysicsTick));
    protected override void Tick() => Note(nameof(Tick));
    protected override void LateTick() => Note(nameof(LateTick));
    protected override void Disabled() => Note(nameof(Disabled));
    protected override void Destroyed() => Note(nameof(Destroyed));

    private void Note(string hook)
    {
        Calls.Add(hook);
        OnHook?.Invoke(hook);
    }
}
