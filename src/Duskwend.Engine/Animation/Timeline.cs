namespace Duskwend.Engine;

/// <summary>Directs a cut-scene: one clip that moves, shows and hides the objects below it (cameras too), and timed cues.</summary>
public sealed class Timeline : Animated
{
    private PoseMixer? mixer;
    private int nextCue;

    [Saved] public AnimationClip Clip { get; set; } = null!;

    /// <summary>In order of time.</summary>
    [Saved] public List<TimelineCue> Cues { get; set; } = [];

    /// <summary>Plays whenever its object is shown.</summary>
    [Saved] public bool PlayOnStart { get; set; }

    /// <summary>False again after the end, where the last pose is held, and after <see cref="Stop"/>.</summary>
    public bool IsPlaying { get; private set; }

    public float Position { get; private set; }

    public float Duration => Clip.Length;

    /// <summary>Starts from the beginning, unless it is playing already.</summary>
    public void Play()
    {
        if (!IsPlaying)
        {
            (IsPlaying, Position, nextCue) = (true, 0, 0);
            Pose();
        }
    }

    /// <summary>Cuts the scene short: cues still to come are dropped and sounds that it began fall silent.</summary>
    public void Stop()
    {
        for (var i = 0; IsPlaying && i < nextCue; i++)
            Cues[i].Cancel();

        IsPlaying = false;
    }

    /// <summary>Jumps to the last pose, passing over the cues on the way.</summary>
    [Callable]
    public void Finish() => (Position, nextCue) = (Duration, Cues.Count);

    protected override void Enabled()
    {
        base.Enabled();
        if (PlayOnStart)
            Play();
    }

    protected override void Disabled() => Stop();

    private protected override void Advance(float seconds)
    {
        if (!IsPlaying)
            return;

        Position = Clip.Loops ? Position + seconds : MathF.Min(Position + seconds, Duration);
        Pose();
        while (IsPlaying && nextCue < Cues.Count && Cues[nextCue].Time <= Position)
            Cues[nextCue++].Fire();

        IsPlaying &= Clip.Loops || Position < Duration;
    }

    private void Pose()
    {
        mixer ??= new PoseMixer(Owner, [Clip]);
        mixer.Add(Clip, Clip.ProgressAt(Position), 1);
        mixer.EndLayer();
        mixer.Write();
    }
}
