namespace Duskwend.Game;

/// <summary>The scene object of a prop: what every family shares, and the operations that the families fill in.</summary>
public partial class PropsView : ObjectView
{
    protected const string PropTag = "Props";

    public PropType type;

    /// <summary>A number by which analytics tells props of one kind apart.</summary>
    public string ID = "0";

    /// <summary>Cleared on a prop that hides itself on its first frame.</summary>
    public bool isActive = true;

    /// <summary>Heard when the player works it: a key turning, paper unfolding, a wire parting, a shot.</summary>
    public AudioClip? workSound;

    public enum PropType
    {
        Message,
        Trigger,
        ViewOnly,
        ViewTack,
        Interactive,
        Weapon,
        HidePoint,
    }

    public PropsModel? model { get; set; }

    public PropState propState { get; protected set; }

    /// <summary>With <see cref="localPos"/> and <see cref="localAngle"/>, the place to which the prop is put back.</summary>
    public Transform? parent { get; private set; }

    public Vector3 localPos { get; private set; }

    public Vector3 localAngle { get; private set; }

    /// <summary>The prop is moving, held or in use, and offers no marker meanwhile.</summary>
    public bool inActivity { get; set; }

    public bool InActivity
    {
        set => inActivity = value;
    }

    protected static Role? PlayerRole => Player.player.role;

    protected static BattleBackpackCtrl? Backpack => BattleBackpackCtrl.Current;

    /// <summary>Pairs with what the player already carries, then runs the record's initial actions.</summary>
    public virtual void Init()
    {
        SeekBackpack();
        if (model?.info is not { arg3.Length: > 0 } record)
            return;

        foreach (var action in record.arg3.Split('_'))
            OnEventGet(action, model, "0", "0");
    }

    public virtual void Pick() => propState = PropState.Pick;

    public virtual void Take() => propState = PropState.InBag;

    public virtual void Use() => propState = PropState.Used;

    /// <summary>The player taps the prop's marker.</summary>
    public virtual void Interactive()
    {
    }

    /// <summary>The player uses an item from the backpack on this prop.</summary>
    public virtual void Interactive(ViewTakeProp prop)
    {
    }

    public virtual void PutDown()
    {
    }

    public virtual void Discard()
    {
    }

    /// <summary>Runs one <see cref="PropAction"/>.</summary>
    public virtual void OnEventGet(string eventID, PropsModel? source, string arg1, string arg2)
    {
    }

    /// <summary>Calls back with the rule when its condition holds.</summary>
    public virtual void JudgePredicate(string iD, Action<PropsEvent> onGetDisptchEvent, PropsEvent disptchEvent, string arg1, string arg2)
    {
        if (Holds(iD))
            onGetDisptchEvent(disptchEvent);
    }

    /// <summary>The player is leaving the level: stop whatever runs outside the prop's own object.</summary>
    public new virtual void Destroy()
    {
    }

    public virtual void ResetState()
    {
    }

    public PropState GetRecordState() => PropState.Init;

    /// <summary>Plays a sound on the prop's own source, and lets enemies hear it when the record says so.</summary>
    public virtual void PlayAudio(PropsAudio audio)
    {
        if (Get<AudioSource>() is { } source)
            AudioController.Instance.PlayOneShot(audio.name, source);
        else
            GameDebug.LogError($"{Owner.Name} has no sound source");

        if (audio.sendAI)
            MakeNoise(audio.soundRadius, audio.soundLenth);
    }

    /// <summary>Takes the prop's present place as the one to put it back to.</summary>
    public void RememberPlace()
    {
        parent = Transform.Parent;
        localPos = Transform.LocalPosition;
        localAngle = Transform.LocalEulerAngles;
    }

    /// <summary>Whether a <see cref="PropCondition"/> holds now.</summary>
    protected virtual bool Holds(string condition) => false;

    protected override void Created()
    {
        base.Created();
        lookPoint ??= Transform;
        showInteractionUI &= type != PropType.Trigger;
        LanguageController.Instance.onLanguageChanged += OnLanguageChanged;
        OnLanguageChanged(LanguageController.Instance.currentLanguage);
    }

    protected override void Started()
    {
        Owner.Tag = PropTag;
        RememberPlace();
        if (!isActive)
            Owner.SetActive(false);
    }

    protected override void Destroyed()
    {
        LanguageController.Instance.onLanguageChanged -= OnLanguageChanged;
        base.Destroyed();
    }

    protected void PlayWorkSound() => AudioController.Instance.uiAudio?.audioSource.PlayOnce(workSound);

    protected void ReturnToPlace()
    {
        Transform.SetParent(parent, keepWorldPose: false);
        Transform.LocalPosition = localPos;
        Transform.LocalEulerAngles = localAngle;
    }

    /// <summary>Puts a sound at the prop's position into the pool that enemies listen to.</summary>
    protected void MakeNoise(float radius, float seconds, string name = "") =>
        AIPerception.Instance.AddSoundInPool(new SceneSoundInfo(Transform.Position, radius, seconds) { name = name });

    /// <summary>Tells the dog that the player has dealt with this prop, in case it was leading them here.</summary>
    protected void ReleaseDog()
    {
        if (model is not null)
            EventCenter.Dispatch(ConstKey.Event_Dog2Follow1, model);
    }

    /// <summary>Runs an action after an action entry's delay, whether or not the prop is shown meanwhile.</summary>
    protected void After(string delay, Action action) => CallLater(action, Util.ToFloat(delay));
}
