namespace Duskwend.Engine;

/// <summary>One clip of an animator, with the ways out of it.</summary>
[Saved]
public sealed class AnimatorState
{
    [Saved] public string Name { get; set; } = "";

    [Saved] public AnimationClip? Clip { get; set; }

    [Saved] public float Speed { get; set; } = 1;

    /// <summary>
    /// For a gait, the metres a second that its clip covers. The clip then keeps step with how fast the object really travels,
    /// so that feet do not slide.
    /// </summary>
    [Saved] public float GroundSpeed { get; set; }

    [Saved] public List<AnimatorTransition> Transitions { get; set; } = [];

    [Saved] public List<StateHook> Hooks { get; set; } = [];

    public float Length => Clip?.Length ?? 0;

    /// <summary>Goes on to another state when the clip ends.</summary>
    public AnimatorState Then(string state, float blendSeconds = 0.2f)
    {
        Transitions.Add(new AnimatorTransition { To = state, BlendSeconds = blendSeconds, WaitsForEnd = true });
        return this;
    }

    /// <summary>Goes to another state as soon as a flag or trigger is set or, with <paramref name="value"/> false, is not.</summary>
    public AnimatorState When(string parameter, string state, bool value = true, float blendSeconds = 0.1f)
    {
        Transitions.Add(new AnimatorTransition { To = state, BlendSeconds = blendSeconds, Parameter = parameter, Value = value ? 1 : 0 });
        return this;
    }

    public AnimatorState With(StateHook hook)
    {
        Hooks.Add(hook);
        return this;
    }
}

[Saved]
public sealed class AnimatorTransition
{
    [Saved] public string To { get; set; } = "";

    [Saved] public float BlendSeconds { get; set; }

    [Saved] public bool WaitsForEnd { get; set; }

    /// <summary>The parameter that must equal <see cref="Value"/>, if any.</summary>
    [Saved] public string? Parameter { get; set; }

    [Saved] public float Value { get; set; }
}

/// <summary>Game code attached to a state. It is shared by every animator that uses the graph, so it keeps nothing.</summary>
[Saved]
public abstract class StateHook
{
    public abstract void Entered(Animator animator);
}
