namespace Duskwend.Game;

/// <summary>An AI's object in the scene, with the points, renderer and sounds that its controllers and tasks use.</summary>
public sealed class AITransform : ObjectView
{
    public float SoundRadius = 5;

    /// <summary>Where lines of sight start, and what the dog turns to look about.</summary>
    public Transform HeadPoint = null!;

    public Transform? RightHandPoint;
    public Transform? LeftHandPoint;
    public Transform? BackPoint;
    public Transform? BodyPoint;

    /// <summary>What the dying player looks at.</summary>
    public Transform ChestPoint = null!;

    public Transform EyePoint = null!;
    public RigidBody? Puppet;
    public SkinnedMeshRenderer? Render;
    public Transform dropPoint = null!;
    public AudioClip? WalkAC;
    public AudioClip? ThreatenAC;
    public AudioClip? JingXiaAC;
    public AudioClip? Idle;
    public AudioClip? DogBark;
    public Transform? RayPoint;

    /// <summary>How far the dog turns its head to the right and up, in degrees.</summary>
    public float angleX = 35;
    public float angleY = 35;

    private bool wasInView;

    public AIBase? parent { get; private set; }

    public void Init(AIBase parent)
    {
        this.parent = parent;
        ResetPosition();
    }

    public void ResetPosition()
    {
        if (parent is not null)
        {
            Transform.Position = parent.AiInfo.createPoint;
            Transform.EulerAngles = parent.AiInfo.createRotation;
        }
    }

    public bool IsActive() => this.Exists() && Owner.IsShown;

    public void Hide()
    {
        if (IsActive() && parent is not null)
        {
            ResetPosition();
            Owner.SetActive(false);
        }
    }

    public void Show()
    {
        if (!this.Exists() || Owner.IsShown || parent is null)
            return;

        if (parent is LadyGhost)
            SetFade(0);

        Owner.SetActive(true);
    }

    /// <summary>0 is solid, 1 is gone.</summary>
    public void SetFade(float amount) => Render?.Material?.SetFloat("_Alpha", amount);

    /// <summary>Sends the AI back to its start point, a ghost to her rounds, and makes it forget what it saw.</summary>
    public void BlinkFaraway()
    {
        parent?.AiCtrl?.MoveCtrl.DisableNavMesh();
        ResetPosition();
        if (parent is LadyGhost { OnlyPasses: false } ghost)
            ghost.AiCtrl?.BehavCtrl.SwitchBT(BehaviorName.Module_Patrol);
        parent?.AiCtrl?.Reset();
    }

    public void Blink(Vector3 position) => Transform.Position = position;

    public Vector3 GetFarthestPointFromPlayer() => parent is { AiInfo.allCreatePoint: [_, ..] points } && AIBase.PlayerRole is { } role
        ? points.MaxBy(point => Vector3.Distance(point, role.Transform.Position))
        : Vector3.Zero;

    public void Dispose() => Owner.Destroy();

    internal AudioClip? ClipOf(AIAudioClip clip) => clip switch
    {
        AIAudioClip.Walk => WalkAC,
        AIAudioClip.Threaten => ThreatenAC,
        AIAudioClip.Idle => Idle,
        AIAudioClip.DogBark => DogBark,
        _ => null,
    };

    protected override void LateTick()
    {
        var isInView = Render is { IsInView: true };
        if (isInView && !wasInView)
            parent?.OnBecameVisible();

        wasInView = isInView;
    }
}
