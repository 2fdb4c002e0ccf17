namespace Duskwend.Engine;

/// <summary>Plays the states of a graph on its object and the descendants. Switched off or hidden, it holds its place.</summary>
public sealed partial class Animator : Animated
{
    private readonly Dictionary<string, float> parameters = [];
    private readonly HashSet<string> triggers = [];
    private LayerPlayback[]? layers;
    private PoseMixer? mixer;
    private Vector3 lastPosition;
    private Vector3 lastForward;
    private float groundSpeed;

    [Saved]
    public AnimatorGraph? Graph
    {
        get;
        set => (field, layers, mixer) = (value, null, null);
    }

    [Saved] public float Speed { get; set; } = 1;

    public IEnumerable<AnimationClip> Clips => Graph?.Clips ?? [];

    public int LayerCount => Playbacks.Length;

    private LayerPlayback[] Playbacks => layers ??= [.. Graph?.Layers.Select(layer => new LayerPlayback(this, layer)) ?? []];

    /// <summary>The state playing, or being faded to.</summary>
    public AnimatorState? CurrentState(int layer = 0) => layer < LayerCount ? Playbacks[layer].State : null;

    public AnimationClip? CurrentClip(int layer = 0) => CurrentState(layer)?.Clip;

    /// <summary>How many times over the current state has played.</summary>
    public float NormalizedTime(int layer = 0) => Playbacks[layer].NormalizedTime;

    public bool HasState(string state, int layer = 0) => layer < LayerCount && Playbacks[layer].Layer.Find(state) != null;

    /// <summary>Goes to a state as fast as the graph allows. An unknown name changes nothing.</summary>
    public void Play(string state, int layer = 0, float normalizedTime = 0)
    {
        if (layer < LayerCount)
            Playbacks[layer].Enter(state, Graph!.ShortestFade, normalizedTime);
    }

    /// <summary>Fades to a state over a fraction of the current state's length.</summary>
    public void CrossFade(string state, float normalizedDuration, int layer = 0) =>
        CrossFadeSeconds(state, normalizedDuration * (CurrentState(layer)?.Length ?? 0), layer);

    public void CrossFadeSeconds(string state, float seconds, int layer = 0)
    {
        if (layer < LayerCount)
            Playbacks[layer].Enter(state, MathF.Max(seconds, Graph!.ShortestFade), 0);
    }

    public string GetLayerName(int layer) => Playbacks[layer].Layer.Name;

    /// <summary>-1 when there is no such layer.</summary>
    public int GetLayerIndex(string name) => Array.FindIndex(Playbacks, playback => playback.Layer.Name == name);

    public float GetLayerWeight(int layer) => Playbacks[layer].Weight;

    public void SetLayerWeight(int layer, float weight) => Playbacks[layer].Weight = Maths.Clamp01(weight);

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;

    public void SetInteger(string name, int value) => parameters[name] = value;

    public void SetFloat(string name, float value) => parameters[name] = value;

    /// <summary>Sets a flag that the first transition to use it clears.</summary>
    public void SetTrigger(string name)
    {
        SetBool(name, true);
        triggers.Add(name);
    }

    protected override void Enabled()
    {
        base.Enabled();
        (lastPosition, lastForward) = (Transform.Position, Transform.Forward);
    }

    private protected override void Advance(float seconds)
    {
        if (Graph == null)
            return;

        MeasureGroundSpeed(seconds);
        var pose = mixer ??= new PoseMixer(Owner, Clips);
        foreach (var layer in Playbacks)
        {
            layer.Advance(seconds * Speed);
            layer.Mix(pose);
        }

        pose.Write();
    }

    private void MeasureGroundSpeed(float seconds)
    {
        const float FastestTravel = 12;
        const float Responsiveness = 12;

        // Turning on the spot takes steps too, along a circle of about this radius.
        const float TurningRadius = 0.25f;
        var (position, forward) = (Transform.Position, Transform.Forward);
        var distance = MathF.Max((position - lastPosition).Flat.Length(), Vector3.Distance(forward, lastForward) * TurningRadius);
        (lastPosition, lastForward) = (position, forward);

        // Anything faster was put somewhere else, and did not walk there.
        if (distance < FastestTravel * seconds)
            groundSpeed = Maths.Lerp(groundSpeed, distance / seconds, Maths.Clamp01(seconds * Responsiveness));
    }

    private bool TakeParameter(string name, float value)
    {
        if (GetFloat(name) != value)
            return false;

        if (triggers.Remove(name))
            SetBool(name, false);

        return true;
    }
}
