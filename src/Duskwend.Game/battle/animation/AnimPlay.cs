/*
 * Carries the settings and callbacks of one play from the caller to AnimModel, which reads the
 * blend, the force flag and the start callback only at the end of the frame. They must therefore
 * be set in the frame of the Play call. Speed, time scale and animator parameters act on the
 * animator at once.
 */
namespace Duskwend.Game;

/// <summary>The handle of one play of an animation. Its setters chain.</summary>
public sealed class AnimPlay(Animator animator, AnimStateBase stateInfo, AnimModel animModel)
{
    /// <summary>
    /// Grows with SetBlendTime and is what SetPlayTime divides, so the blend has to be set first.
    /// </summary>
    private double totalTimeAfterBlend = stateInfo.totalTime;

    public AnimStateBase StateInfo { get; } = stateInfo;

    public AnimModel AnimModel { get; } = animModel;

    public float Speed { get; private set; } = 1;

    public double PlayTime { get; private set; } = stateInfo.totalTime;

    public float BlendTime { get; private set; }

    public float StartTime { get; private set; }

    public bool ForcePlay { get; private set; }

    public bool IsTimeScale { get; private set; }

    /// <summary>The next handle of a chain, which shares this one's settings.</summary>
    public AnimPlay? BoundPlay { get; set; }

    public Action? OnStartPlay { get; set; }

    public Action? OnEndPlay { get; set; }

    public AnimPlay SetSpeed(float speed)
    {
        // PlayTime stays as it is, so a new speed alone does not change when the end is reported.
        Speed = speed;
        if (animator.Exists())
            animator.Speed = speed;

        return this;
    }

    /// <summary>Fits the state into so many seconds.</summary>
    public AnimPlay SetPlayTime(float time)
    {
        PlayTime = time;
        // A state of 3 seconds fitted into 2 runs at speed 1.5. The time is a divisor and must be
        // above zero.
        SetSpeed((float)Math.Round(totalTimeAfterBlend, 2) / time);
        BoundPlay?.SetPlayTime(time);
        return this;
    }

    public AnimPlay SetBlendTime(float value)
    {
        // With a current clip of 2 seconds, a value of 0.25 adds 0.5 seconds; a second call adds
        // its share on top.
        totalTimeAfterBlend += (animator.CurrentClip()?.Length ?? 0) * value;
        BlendTime = value;
        BoundPlay?.SetBlendTime(value);
        return this;
    }

    public AnimPlay SetForcePlay(bool value)
    {
        ForcePlay = value;
        BoundPlay?.SetForcePlay(value);
        return this;
    }

    public AnimPlay SetTimeScale(bool value)
    {
        IsTimeScale = value;
        // AnimModel reads this from the animator when its wait begins, to choose between real and
        // game seconds.
        animator.InRealTime = !value;
        BoundPlay?.SetTimeScale(value);
        return this;
    }

    public AnimPlay OnStart(Action callback)
    {
        // Taking the callback off before adding it keeps a repeated call from registering it
        // twice.
        OnStartPlay = OnStartPlay - callback + callback;
        BoundPlay?.OnStart(callback);
        return this;
    }

    public AnimPlay OnComplete(Action callback)
    {
        // Also invoked when a forced replay cuts this play short.
        OnEndPlay = OnEndPlay - callback + callback;
        BoundPlay?.OnComplete(callback);
        return this;
    }

    public AnimPlay SetBool(string name, bool value)
    {
        animator.SetBool(name, value);
        return this;
    }

    public AnimPlay SetInteger(string name, int value)
    {
        animator.SetInteger(name, value);
        return this;
    }

    public AnimPlay SetFloat(string name, float value)
    {
        animator.SetFloat(name, value);
        return this;
    }

    public AnimPlay SetStartTime(float time)
    {
        StartTime = time;
        return this;
    }

    /// <summary>Drops the callbacks of the whole chain.</summary>
    public void Dispose()
    {
        // AnimModel fetches the end callback before it calls this, so clearing does not suppress
        // it.
        OnStartPlay = null;
        OnEndPlay = null;
        BoundPlay?.Dispose();
    }

    public void ResetSpeed()
    {
        // The speed belongs to the animator, so it would otherwise carry over into the next play.
        SetSpeed(1);
        BoundPlay?.ResetSpeed();
    }
}
