/*
 * Maps ids to class names and creates a new animator by name for each run. Play makes it current
 * and ties its Update and FixUpdate to the GamePlay events; Stop undoes both. Only one can be
 * current, so Stop must come before the next Play.
 */
namespace Duskwend.Game;

public sealed record ChapterAnimatorInfo(string className);

/// <summary>The registry of chapter animations, which runs one of them at a time.</summary>
public sealed class ChapterAnimatorCtrl : Singleton<ChapterAnimatorCtrl>
{
    private readonly Dictionary<string, ChapterAnimatorInfo> animtorDic = [];

    public event Action<IChapterAnimator>? OnPlay;

    public event Action<IChapterAnimator>? OnPause;

    public event Action<IChapterAnimator>? OnStop;

    public IChapterAnimator? currAnimator { get; private set; }

    public bool isPlaying => currAnimator != null;

    public AsyncLoadProcess Init(AsyncLoadProcess process)
    {
        CreatAnimator("02", "LayeredAnimation");
        CreatAnimator("03", "EnterGame");
        process.SetComplete();
        return process;
    }

    public void CreatAnimator(string ID, string className) => animtorDic[ID] = new ChapterAnimatorInfo(className);

    /// <summary>A new animation, or none when the id is unknown or its class does not exist.</summary>
    public IChapterAnimator? Get(string ID)
    {
        var animator = ClassByName.Create<IChapterAnimator>($"ChapterAnimator.{animtorDic.GetValueOrDefault(ID)?.className}");
        animator?.ID = ID;
        return animator;
    }

    public IChapterAnimator? Play(string ID, bool playOnce, object[] args)
    {
        // Get comes last, so that no animator is created for a refused call.
        if (isPlaying || (playOnce && IsPlayed(ID)) || Get(ID) is not { } animator)
            return null;

        currAnimator = animator;
        GamePlay.Instance.OnGameUpdate += animator.Update;
        GamePlay.Instance.OnGameFixUpdate += animator.FixUpdate;
        animator.Play(args);
        // Recorded at the start, so a run stopped early also bars a later one with playOnce.
        LocalFileMgr.Record(PlayedKey(ID));
        OnPlay?.Invoke(animator);
        return animator;
    }

    /// <summary>
    /// The animator stays current and subscribed, so isPlaying remains true and Play still refuses
    /// others.
    /// </summary>
    public void Pause()
    {
        if (currAnimator is { } animator)
        {
            animator.Pause();
            OnPause?.Invoke(animator);
        }
    }

    public void Stop()
    {
        if (currAnimator is not { } animator)
            return;

        // Cleared first, so that a nested call to Stop returns at once and an OnStop handler can
        // already play the next animation.
        currAnimator = null;
        animator.Stop();
        GamePlay.Instance.OnGameUpdate -= animator.Update;
        GamePlay.Instance.OnGameFixUpdate -= animator.FixUpdate;
        OnStop?.Invoke(animator);
    }

    public bool IsPlayed(string ID) => Preferences.Has(PlayedKey(ID));

    private static string PlayedKey(string id) => $"ChapterAnimator_{id}";
}
