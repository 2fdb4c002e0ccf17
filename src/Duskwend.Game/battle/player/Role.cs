namespace Duskwend.Game;

/// <summary>The first-person player. Its position is the middle of its capsule.</summary>
public partial class Role : Component, IBiology
{
    public const string PlayerTag = "Player";
    public const float Height = 1.6f;
    public const float FullHp = 3;
    private const string InitTimeKey = "RoleInitTime";

    /// <summary>The player's own limbs, shown only while waking up.</summary>
    public List<SceneObject> body = [];

    public Camera roleCamera = null!;
    public float cameraFov = 65;

    /// <summary>Pitches the camera; the role itself only turns about its upright axis.</summary>
    public Transform cameraRoot = null!;

    public Transform weaponPoint = null!;
    public Transform lightPoint = null!;
    public Transform? followPointForword;
    public Transform? followPointBack;

    /// <summary>Where the dog looks.</summary>
    public Transform LookPoint = null!;

    /// <summary>Props compare this with the squared distance.</summary>
    public float visionDistance = 2.5f;

    public float visionFov = 60;

    /// <summary>Markers compare this with the squared distance.</summary>
    public float interactionDistance = 1.5f;

    public NavigationAgent? navMeshAgent;

    private float _mulRotateSpeed = 1;

    public virtual float hp { get; set; }

    public virtual bool isDead { get; set; }

    public RoleInfo? roleInfo { get; set; }

    public RoleAnimCtrl animCtrl { get; private set; } = null!;

    public CharacterController characterController { get; private set; } = null!;

    public AudioSource audioSource { get; private set; } = null!;

    public Flashligh? flashligh { get; set; }

    /// <summary>The level has switched the light off, and a revival must leave it so.</summary>
    public bool lightEventClose { get; set; }

    public RoomProp? room { get; set; }

    public bool aiChase { get; private set; }

    public GameTaskPlayerInfo? info { get; set; }

    public int count { get; set; }

    public Vector3 FollowPoint => Transform.Position;

    /// <summary>The look sensitivity that the player has chosen.</summary>
    public float mulRotateSpeed
    {
        get => _mulRotateSpeed;
        set
        {
            _mulRotateSpeed = value;
            LocalFileMgr.SetFLoat(ConstKey.Rotate_Mul, value);
        }
    }

    private static GameEvent<AIBase, AIState>? AiChanges =>
        EventCenter.GetEvent<GameEvent<AIBase, AIState>>(ConstKey.Event_Ai_Change_Station);

    public virtual void ChangeHp(float value)
    {
        hp = MathF.Max(0, hp + value);
        GameUI.View?.RefeshPlayerHp(hp);
    }

    public virtual void Init(RoleInfo info)
    {
        hp = FullHp;
        characterController = Owner.Require<CharacterController>();
        ApplyDifficulty();
        roleInfo = info;
        animCtrl = new RoleAnimCtrl(this);
        audioSource = Owner.Require<AudioSource>();
        AiChanges?.Register(AiChangeStation);
        if (lightPoint.ChildCount >= 2)
            flashligh = lightPoint.Children[0].Get<Flashligh>();

        mulRotateSpeed = LocalFileMgr.ContainKey(ConstKey.Rotate_Mul) ? LocalFileMgr.GetFloat(ConstKey.Rotate_Mul) : 1;
        if (LocalFileMgr.GetDateTime(InitTimeKey).Date != Time.Now.Date)
            interstitialVideo = -1;

        LocalFileMgr.SetDateTime(InitTimeKey, Time.Now);
        if (GameModelHelper.CurrentModle == GameModelHelper.Ghost)
            ChangeMode(true);
    }

    public void ChangeMode(bool ghost) => Util.SetLayer(Transform, ghost ? Layers.Ghost : Layers.Player, true);

    public void ChangeTrans(Vector3 pos, Vector3 dir)
    {
        characterController.IsEnabled = false;
        Transform.Position = pos;
        Transform.EulerAngles = dir;
        characterController.IsEnabled = true;
    }

    /// <summary>Before (<paramref name="start"/>) and after a wake-up. A zero position or direction is left as it is.</summary>
    public void Reset(bool start, Vector3 pos, Vector3 dir)
    {
        ApplyDifficulty();
        if (start)
        {
            ChangeTrans(pos == Vector3.Zero ? Transform.Position : pos, dir == Vector3.Zero ? Transform.EulerAngles : dir);
            cameraRoot.LocalRotation = Quaternion.Identity;
            isDead = false;
        }

        body.ForEach(part => part.SetActive(start));
    }

    /// <summary>The same where the player stands; it also brings back the ghosts that a death took out of play.</summary>
    public void Reset(bool start)
    {
        Reset(start, Vector3.Zero, Vector3.Zero);
        AnalyticsManager.Instance.PlayerResurrection();
        foreach (var ghost in aiList.Where(ghost => ghost.aiView.Exists()))
            ghost.ActiveSelf();

        aiList.Clear();
    }

    /// <summary>Shows or hides what the player holds.</summary>
    public void ShowHands(bool light, bool weapon)
    {
        lightPoint.Owner.SetActive(light);
        weaponPoint.Owner.SetActive(weapon);
    }

    public AnimPlay? PlayAnimation(RoleAnimType type, bool force = false) => animCtrl.Play(type, "Default", force);

    public Tween TweenFieldOfView(float degrees, float seconds) =>
        Tween.To(roleCamera, () => roleCamera.FieldOfView, value => roleCamera.FieldOfView = value, degrees, seconds);

    public void AiChangeStation(AIBase ai, AIState state)
    {
        if (state == AIState.Patrol)
        {
            aiChase = false;
            GameUI.View?.AIMissingPlayer();
        }
        else if (state == AIState.Chase)
        {
            aiChase = true;
            GameUI.View?.AIChasePlayer(ai);
        }
    }

    protected override void Destroyed()
    {
        AiChanges?.Unregister(AiChangeStation);
        RemoveAllBuffs();
        if (Player.player.role == this)
        {
            Player.player.role = null;
            GameUI.View?.BackToMain();
        }
    }
}
