namespace Duskwend.Game;

/// <summary>Plays a node's or a death's cut-scene, lets it be skipped, and reports its end once.</summary>
public sealed class AnimatorObject : Component
{
    public Timeline timeline = null!;

    /// <summary>False holds the node after the end, until the player asks to go on.</summary>
    public bool autoKill = true;
    public bool canSkip = true;
    public string key = "";

    private Action? onComplete;

    /// <summary>The keys of the node animations finished in this mission.</summary>
    public static List<string> finishAnimator => Runtime.Current.Get<Finished>().Keys;

    public bool isPlaying { get; private set; }

    public bool isDone { get; private set; }

    public void Play()
    {
        timeline.Play();
        isPlaying = true;
    }

    public void Skip() => timeline.Stop();

    public void OnComplete(Action? action) => onComplete = action;

    protected override void Created()
    {
        timeline ??= Owner.Require<Timeline>();
        isPlaying = timeline.PlayOnStart;
    }

    protected override void Tick()
    {
        if (!isDone && isPlaying && !timeline.IsPlaying)
        {
            isDone = true;
            onComplete?.Invoke();
        }
    }

    private sealed class Finished
    {
        public List<string> Keys { get; } = [];
    }
}
