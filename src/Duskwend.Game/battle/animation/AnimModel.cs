namespace Duskwend.Game;

/// <summary>Runs the plays of one animation type and reports their ends.</summary>
public sealed class AnimModel(RoleAnimType type, Animator animator, AnimStateMachineInfo machineInfo)
{
    private const int Runner = 0;
    private const float EndDelay = 0.05f;

    public readonly RoleAnimType type = type;
    public readonly AnimStateMachineInfo machineInfo = machineInfo;

    private IEnumerator? routine;

    public AnimPlay? Play1 { get; private set; }

    public bool IsPlaying { get; private set; }

    public string IsPlayingFullName { get; private set; } = "";

    public AnimPlay Play(AnimStateBase stateInfo)
    {
        StopRoutine();
        var play = Play1 = new AnimPlay(animator, stateInfo, this);
        GamePlay.Instance.StartCoroutine(Runner, routine = Run());
        return play;
    }

    public void Stop()
    {
        StopRoutine();
        if (Play1 is { } play)
        {
            play.ResetSpeed();
            GamePlay.Instance.StartCoroutine(DeliverEnd(play));
        }
    }

    private void StopRoutine()
    {
        if (routine != null)
        {
            GamePlay.Instance.StopCoroutine(Runner, routine);
            routine = null;
        }
    }

    private IEnumerator Run()
    {
        // The caller has the rest of the frame to set the handle up.
        yield return Wait.EndOfFrame;
        if (Play1 is { } play && animator.Exists())
        {
            if (play.ForcePlay)
                animator.Play(play.StateInfo.fullName, 0, play.BlendTime);
            else
                animator.CrossFade(play.StateInfo.fullName, play.BlendTime);

            IsPlaying = true;
            IsPlayingFullName = play.StateInfo.fullName;
            play.OnStartPlay?.Invoke();
            yield return animator.InRealTime ? Wait.RealSeconds((float)play.PlayTime) : Wait.Seconds((float)play.PlayTime);
        }

        routine = null;
        Stop();
    }

    /// <summary>The end goes to the play that ended, though a forced replay may have taken the model over meanwhile.</summary>
    private IEnumerator DeliverEnd(AnimPlay play)
    {
        yield return Wait.Seconds(EndDelay);

        // Cleared first, so that a callback may play this type again. A player who has left the mission gets no callback.
        var ended = animator.Exists() ? play.OnEndPlay : null;
        play.Dispose();
        if (Play1 == play)
        {
            Play1 = null;
            IsPlaying = false;
        }

        ended?.Invoke();
    }
}
