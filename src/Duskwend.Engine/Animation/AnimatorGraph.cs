namespace Duskwend.Engine;

/// <summary>The states that an <see cref="Animator"/> can be in, layer by layer. Later layers override what they move.</summary>
public sealed class AnimatorGraph : Asset
{
    [Saved] public List<AnimatorLayer> Layers { get; set; } = [new()];

    /// <summary>No cross-fade takes fewer seconds than this, so that a body never snaps from pose to pose.</summary>
    [Saved] public float ShortestFade { get; set; }

    public IEnumerable<AnimatorState> States => Layers.SelectMany(layer => layer.States);

    public IEnumerable<AnimationClip> Clips => States.Select(state => state.Clip).OfType<AnimationClip>().Distinct();

    /// <summary>Adds a state to the last layer. A layer starts in its first state.</summary>
    public AnimatorState Add(string name, AnimationClip? clip)
    {
        var state = new AnimatorState { Name = name, Clip = clip };
        Layers[^1].States.Add(state);
        return state;
    }
}

[Saved]
public sealed class AnimatorLayer
{
    [Saved] public string Name { get; set; } = "Base";

    [Saved] public float Weight { get; set; } = 1;

    [Saved] public List<AnimatorState> States { get; set; } = [];

    /// <summary>Finds a state by its name ("Walk.Slow"), with or without the layer's in front ("Base.Walk.Slow").</summary>
    public AnimatorState? Find(ReadOnlySpan<char> name)
    {
        if (name.Length > Name.Length && name.StartsWith(Name) && name[Name.Length] == '.')
            name = name[(Name.Length + 1)..];

        foreach (var state in States)
        {
            if (name.SequenceEqual(state.Name))
                return state;
        }

        return null;
    }
}
