/*
 * Turns a motion and a clip name into a full state name and plays it on the figure's animator and,
 * where there is one, on the body's. The On methods go through PlayMotion, which records the
 * motion, notifies the owner and calls Play; Play adds the layer and calls PlayAnim. PlayAnim
 * compares the name with the last one played to choose between fading, restarting and leaving the
 * state alone. The length it returns comes from GetLengthByName, which caches it.
 */
namespace Duskwend.Game;

/// <summary>Plays an AI's states, named "Base.Folder.clip". Playing returns the clip's seconds, which tasks use as their wait.</summary>
public sealed partial class AnimController
{
    private const string BaseLayer = "Base.";
    private const float UsualBlend = 0.1f;

    public readonly AIBase _owner;
    public string? layerName;
    public AIAnimType currentAnimName;
    public Action<AIAnimType>? OnAnimComplete;
    public Action<AIAnimType>? OnAnimBegin;

    /// <summary>
    /// Clip lengths by full state name. A failed lookup is not stored, so it is searched for and
    /// logged again on the next call.
    /// </summary>
    private readonly Dictionary<string, float> animLenthDic = [];
    private Animator? _animator;
    private Animator? _bodyAnimator;

    public AnimController(AIBase owner)
    {
        _owner = owner;
        Init();
    }

    public Animator? animator => _animator;

    public string nextAnimFullName { get; private set; } = "";

    public AIAnimState currentAnim { get; private set; }

    /// <summary>The clip of the last gait asked for.</summary>
    public string? currentMoveAnimName { get; private set; }

    /// <summary>The state last played. One that the animator has gone on to by itself is not known here.</summary>
    public string IsPlayingAnimFullName { get; private set; } = "";

    public void Init()
    {
        _animator = _owner.aiView?.Owner.GetInChildren<Animator>();
        if (_owner.aiView?.BodyPoint is { ChildCount: > 0 } body)
        {
            _bodyAnimator = body.Owner.GetInChildren<Animator>();
            // The body takes over the figure's graph, because PlayAnim sends the same state names
            // to both animators.
            _bodyAnimator?.Graph = _animator?.Graph;
        }
    }

    public float OnIdle(string clip, bool replace = false, float blendTime = UsualBlend) =>
        PlayMotion(AIAnimState.Idle, clip, replace, blendTime);

    public void OnWalk(string clip, bool replace = false, float blendTime = UsualBlend) =>
        PlayMotion(AIAnimState.Walk, clip, replace, blendTime);

    public void OnExploration(string clip, bool replace = false, float blendTime = UsualBlend) =>
        PlayMotion(AIAnimState.Exploration, clip, replace, blendTime);

    public float OnAttack(string clip, bool replace = false, float blendTime = UsualBlend) =>
        PlayMotion(AIAnimState.Attack, clip, replace, blendTime);

    public float OnCheck(string clip, bool replace = false, float blendTime = UsualBlend) =>
        PlayMotion(AIAnimState.Check, clip, replace, blendTime);

    public float OnThreaten(string clip, bool replace = false, float blendTime = UsualBlend) =>
        PlayMotion(AIAnimState.Threaten, clip, replace, blendTime);

    public float OnChase(string clip, bool replace = false, float blendTime = UsualBlend) =>
        PlayMotion(AIAnimState.Chase, clip, replace, blendTime);

    public float OnDie(string clip, bool replace = false, float blendTime = UsualBlend) =>
        PlayMotion(AIAnimState.Death, clip, replace, blendTime);

    public float OnSpecified(string clip, bool replace = false, float blendTime = UsualBlend) =>
        PlayMotion(AIAnimState.Specified, clip, replace, blendTime);

    public void OnHit(string clip, bool replace = false, float blendTime = UsualBlend) =>
        PlayMotion(AIAnimState.Hit, clip, replace, blendTime);

    public void OnRun(string clip, bool replace = false, float blendTime = UsualBlend) =>
        PlayMotion(AIAnimState.Run, clip, replace, blendTime);

    /// <summary>
    /// The folder is the name of the enum value, so renaming a value changes the state asked for.
    /// Walk with "move_01" becomes "Walk.move_01" here and "Base.Walk.move_01" in Play.
    /// </summary>
    public float PlayMotion(AIAnimState motion, string clip, bool replace = false, float blendTime = UsualBlend)
    {
        currentAnim = motion;
        // Other motions leave the last gait in place, so it can still be read while the AI idles
        // or looks round.
        if (IsGait(motion))
            currentMoveAnimName = clip;

        // This goes out on each call and before PlayAnim runs, so listeners are told even when the
        // state is already playing or there is no animator.
        _owner.OnAnimChanged?.Invoke(motion);
        return Play($"{motion}.{clip}", replace, blendTime);
    }

    public float Play(string anim, bool replace, float blendTime) => PlayAnim(BaseLayer + anim, replace, blendTime);

    /// <summary>Fades to a state. The state already playing goes on undisturbed or, with <paramref name="replace"/>, starts over.</summary>
    public float PlayAnim(string fullName, bool replace, float blendTime)
    {
        // Leaving before the names are recorded means that a state asked for without an animator
        // does not count as playing, and still fades in when asked for later.
        if (!_animator.Exists())
            return 0;

        nextAnimFullName = fullName;
        // The comparison is with the last request, not with what the animator shows. A clip that
        // has run out still counts as playing, so starting it again takes replace.
        if (fullName != IsPlayingAnimFullName)
        {
            _animator.CrossFade(fullName, blendTime);
            _bodyAnimator?.CrossFade(fullName, blendTime);
        }
        else if (replace)
        {
            _animator.Play(fullName);
            _bodyAnimator?.Play(fullName);
        }

        IsPlayingAnimFullName = fullName;
        return GetLengthByName(fullName);
    }

    /// <summary>0 for a clip that the figure does not have.</summary>
    public float GetLengthByName(string fullName)
    {
        if (animLenthDic.TryGetValue(fullName, out var length))
            return length;

        // Only the part after the last dot names the clip: "Base.Walk.move_01" gives "move_01". A
        // name without a dot is kept whole, since LastIndexOf gives -1 and the slice then starts
        // at 0.
        var clipName = fullName[(fullName.LastIndexOf('.') + 1)..];
        if (_animator?.Clips.FirstOrDefault(candidate => candidate.Name == clipName) is { } clip)
            return animLenthDic[fullName] = clip.Length;

        GameDebug.LogError("找不到对应的动画 请检查：" + fullName);
        return 0;
    }

    public void DisableAnimCtrl() => _animator?.IsEnabled = false;

    public void EnableAnimCtrl() => _animator?.IsEnabled = true;

    /// <summary>
    /// Chase and Exploration count as gaits too. A new way of moving has to be added here, or
    /// currentMoveAnimName will not follow it.
    /// </summary>
    internal static bool IsGait(AIAnimState motion) =>
        motion is AIAnimState.Walk or AIAnimState.Exploration or AIAnimState.Chase or AIAnimState.Run;
}
