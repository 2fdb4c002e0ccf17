using System.Diagnostics.CodeAnalysis;

namespace Duskwend.Game;

/// <summary>An AI of a level. It outlives its view at both ends: the view loads some frames late, and is unloaded on death.</summary>
public abstract partial class AIBase : IBattleCtrl
{
    private const float SightRayLength = 1000;
    private const int SightMask = ~(1 << Layers.TriggerLayer | 1 << Layers.IgnoreRays);

    public AITransform? aiView;
    public int ID;
    public AIInfo AiInfo = null!;
    public AiController? AiCtrl;
    public AIState state;

    /// <summary>Everything the AI and its behaviour have going over many frames.</summary>
    public readonly AIRoutines routines = new();

    /// <summary>False while the AI is stood down, or has been told to vanish.</summary>
    public bool isActive = true;

    /// <summary>Whether a change of play mode may show the AI again.</summary>
    public bool canResponseModelChange;

    public Transform thisParenTransform = null!;
    public AudioSource? audioSource;
    public Action<AIAnimState>? OnAnimChanged;
    public string curAnim = "";

    public virtual float hp { get; set; }

    public virtual bool isDead { get; set; }

    public virtual AITransform? view
    {
        get => aiView;
        set => aiView = value;
    }

    [MemberNotNullWhen(true, nameof(aiView), nameof(AiCtrl))]
    public bool HasView => aiView.Exists() && AiCtrl is not null;

    [MemberNotNullWhen(true, nameof(aiView), nameof(AiCtrl))]
    public bool IsShown => HasView && aiView.IsActive();

    /// <summary>The player's role; none between missions.</summary>
    internal static Role? PlayerRole => Player.player?.role is { } role && role.Exists() ? role : null;

    /// <summary>False only when the first thing on the line from one to the other is the player.</summary>
    public static bool HasBarrier(Transform from, Transform to) =>
        !(Physics.CastRay(from.Position, to.Position - from.Position, out var hit, SightRayLength, SightMask)
            && hit.Collider.Owner.Tag == Role.PlayerTag);

    public virtual void ChangeHp(float value)
    {
    }

    public virtual void Init(AIInfo info, Transform parent)
    {
        AiInfo = info;
        thisParenTransform = parent;
        LoadView(parent);
    }

    public virtual void ChangeStation(AIState state)
    {
        if (this.state == state)
            return;

        this.state = state;
        AiCtrl?.BehavCtrl.currentState = state;
        EventCenter.Dispatch(ConstKey.Event_Ai_Change_Station, this, state);
    }

    public virtual void OnBecameVisible()
    {
    }

    public Vector3 GetPosition() => aiView.Exists() ? aiView.Transform.Position : Vector3.Zero;

    /// <summary>From the AI's feet to the player's middle; infinite without a player.</summary>
    public float DistanceToPlayer() =>
        PlayerRole is { } role ? Vector3.Distance(GetPosition(), role.Transform.Position) : float.PositiveInfinity;

    /// <summary>Whether nothing stands between the AI's head and the player, however far off and whichever way it faces.</summary>
    public bool HasLineToPlayer() => HasView && PlayerRole is { } role && !HasBarrier(aiView.HeadPoint, role.Transform);

    public void PlayAudio(AIAudioClip clip)
    {
        if (!HasView)
            return;

        if (clip == AIAudioClip.Jingxia)
            AudioController.Instance.PlayOneShot(AudioName.GhostRush);
        else if (aiView.ClipOf(clip) is { } sound)
            audioSource?.audioSource.PlayOnce(sound);
    }

    public void OpenDoorProp()
    {
        if (!HasView || SceneDoors.Find()?.GetNearestDoor(aiView.Transform) is not { } door)
            return;

        if (door.isLock || door.locking)
        {
            GameDebug.Log("门被锁了  无法打开");
            return;
        }

        door.AIOpenDoor(this);
        GameDebug.Log("AI 开门");
    }

    /// <summary>Brings the AI back to its start point, as when the player revives.</summary>
    public virtual void ActiveSelf()
    {
        if (!HasView)
            return;

        aiView.Owner.SetActive(true);
        AiCtrl.BehavCtrl.StartBehavior();
        AiCtrl.MoveCtrl.ResumeMove();
        if (AiCtrl.AnimCtrl.IsPlayingAnimFullName != "Base.Idle.M_wife_idle_down")
            StartWalking(AiCtrl);

        AiCtrl.AnimCtrl.EnableAnimCtrl();
        isActive = true;
        aiView.ResetPosition();
    }

    /// <summary>Stands the AI down at its start point.</summary>
    public virtual void UnActiveSelf()
    {
        AiCtrl?.BehavCtrl.StopBehavior();
        AiCtrl?.MoveCtrl.PauseMove();
        isActive = false;
        aiView?.ResetPosition();
    }

    /// <summary>Takes the AI out of play until <see cref="ActiveSelf"/>.</summary>
    public virtual void Clear()
    {
        if (!HasView)
            return;

        AiCtrl.MoveCtrl.StopMove();
        AiCtrl.BehavCtrl.PauseBehavior();
        aiView.BlinkFaraway();
        UnActiveSelf();
        aiView.Owner.SetActive(false);
    }

    private static void StartWalking(AiController controllers) =>
        controllers.AnimCtrl.OnWalk(nameof(AIWalkAnimName.M_wife_walk01), replace: true);
}
