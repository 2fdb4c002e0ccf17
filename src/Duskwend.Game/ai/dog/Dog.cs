namespace Duskwend.Game;

public enum DogState
{
    None,
    Fight,
    Follow,
    Find,
    Guard,
}

/// <summary>The player's dog. Its trees do the moving; this class picks the tree. It stays in the level from node to node.</summary>
public sealed partial class Dog : AIBase
{
    /// <summary>The dog is with the player when it is this near.</summary>
    public const float HeelDistance = 2;

    public Transform? keyPoint;
    public PropsModel? keyProps;
    public DoorProp? doorLockOnMovePath;
    public DogAnim dogAnim = DogAnim.prostrate_idle;
    public DogState dogState;
    public bool canTriggerDoor;
    public Timer? timer;
    public bool moveEnd;
    public float x;
    public float y;

    public Dog(AIInfo info, Transform parent)
    {
        Init(info, parent);
        StateChanged.Register(OnAiStateChange);
        GamePlay.Instance.OnGameUpdate += OnGameUpdate;
    }

    /// <summary>The dog made last. It may have been unloaded since.</summary>
    public static Dog? dog
    {
        get => Runtime.Current.Get<Latest>().Dog;
        set => Runtime.Current.Get<Latest>().Dog = value;
    }

    /// <summary>The breed of the pet that follows the player, whatever the level names; with none followed, the first pet's.</summary>
    protected override AIModelID Model =>
        Util.ToEnum<AIModelID>((PetMgr.Instance.GetFollowPet() ?? PetMgr.PetList.FirstOrDefault())?.prefab3D ?? AiInfo.ID.ToString());

    private static GameEvent<AIBase, AIState> StateChanged =>
        EventCenter.GetEvent<GameEvent<AIBase, AIState>>(ConstKey.Event_Ai_Change_Station);

    public override void Init(AIInfo info, Transform parent)
    {
        base.Init(info, parent);
        dog = this;
    }

    public override void Clear()
    {
        base.Clear();
        StopAllCor();
        StateChanged.Unregister(OnAiStateChange);
        GamePlay.Instance.OnGameUpdate -= OnGameUpdate;
    }

    public override void UnloadView()
    {
        base.UnloadView();
        Clear();
    }

    public void OnGameUpdate() => moveEnd = HasView && DistanceToPlayer() <= HeelDistance;

    /// <summary>A chase takes the dog off a search, but nothing takes it off its guard.</summary>
    public void OnAiStateChange(AIBase ai, AIState newState)
    {
        if (GameModelHelper.CurrentModle is GameModelHelper.Practice or GameModelHelper.Ghost || dogState == DogState.Guard)
            return;

        if (newState == AIState.Chase && dogState != DogState.Fight)
        {
            dogState = DogState.Fight;
            AiCtrl?.BehavCtrl.SwitchBT(BehaviorName.Module_Dog_Follow2);
        }
        else if (newState != AIState.Chase && dogState != DogState.Find)
        {
            dogState = DogState.Follow;
            SwitchToFollow();
        }
    }

    public void SwitchToFollow() => AiCtrl?.BehavCtrl.SwitchBT(BehaviorName.Module_Dog_Follow1);

    /// <summary>The player has died: the dog lies at its start point until they wake.</summary>
    public void Reset()
    {
        if (!HasView)
            return;

        dogAnim = DogAnim.prostrate_idle;
        dogState = DogState.None;
        AiCtrl.BehavCtrl.RemoveBehavior();
        AiCtrl.MoveCtrl.StopMove();
        AiCtrl.AnimCtrl.Play(DogClips.Lying, replace: true, blendTime: 0);
        aiView.ResetPosition();
        StopAllCor();
        Run(Wait());
    }

    public void StopAllCor() => routines.StopBehaviours();

    public void Bark(bool playAnim)
    {
        if (playAnim)
            AiCtrl?.AnimCtrl.Play(DogClips.Shout, replace: false, blendTime: 0);

        PlayAudio(AIAudioClip.DogBark);
    }

    public void ResetXY() => x = y = 0;

    public void ClearTimer() => timer?.Dispose();

    private IEnumerator Wait()
    {
        yield return null;
        AiCtrl?.BehavCtrl.SwitchBT(BehaviorName.Default_Dog);
    }

    private sealed class Latest
    {
        public Dog? Dog { get; set; }
    }
}
