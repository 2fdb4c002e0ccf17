namespace Duskwend.Content;

/// <summary>Gathers a figure's motions into an animator graph. The first one is the state that it starts in.</summary>
public sealed class Repertoire(Skeleton skeleton, float shortestFade)
{
    private readonly Dictionary<(Motion, string), AnimationClip> clips = [];

    public AnimatorGraph Graph { get; } = new() { ShortestFade = shortestFade };

    /// <summary>
    /// Adds a state for each name. The game finds a clip's length by the last part of the state's name, so that names the clip.
    /// </summary>
    public Repertoire Add(Motion motion, params string[] states)
    {
        foreach (var state in states)
        {
            var name = state.Split('.')[^1];
            if (!clips.TryGetValue((motion, name), out var clip))
                clips[(motion, name)] = clip = motion.ToClip(name, skeleton);

            Graph.Add(state, clip).GroundSpeed = motion.GroundSpeed;
        }

        return this;
    }

    /// <summary>The state added last goes on to another when its clip ends.</summary>
    public Repertoire Then(string state)
    {
        Graph.States.Last().Then(state);
        return this;
    }
}
