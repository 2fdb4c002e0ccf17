namespace Duskwend.Game;

/// <summary>A television that the level switches on. The player can switch it off, but it comes back by itself.</summary>
public sealed class TVProp : PropsView
{
    private const int SnowEffect = 0;

    /// <summary>The pictures it can show, one at a time. The first is snow, which hisses.</summary>
    public SceneObject[] effects = [];

    /// <summary>Seconds for which it stays off.</summary>
    public float openTime = 30;

    public PropsAudio closeAudio = new();
    public PropsAudio noiseAudio = new();

    private float m_time;

    public int effectId { get; private set; }

    /// <summary>It is showing a picture now.</summary>
    public bool showEffect { get; private set; }

    /// <summary>It has been on at some time.</summary>
    public bool show { get; private set; }

    private AudioSource audioSource => Owner.Require<AudioSource>();

    public override void Interactive()
    {
        if (!showEffect)
            return;

        AudioController.Instance.Stop(audioSource);
        m_time = 0;
        PlayAudio(closeAudio);
        effects[effectId].SetActive(false);
        showEffect = false;
        showInteractionUI = false;
        model?.DisptchEvent();
    }

    public override void OnEventGet(string eventID, PropsModel? source, string arg1, string arg2)
    {
        var index = Util.ToInt(arg2);
        if (eventID == PropAction.SwitchPicture && index >= 0 && index < effects.Length)
            ChangeEffect(Util.ToFloat(arg1), index);
    }

    protected override bool Holds(string condition) => condition == PropCondition.Used;

    protected override void Started()
    {
        base.Started();
        showInteractionUI = showEffect;
    }

    protected override void Tick()
    {
        base.Tick();
        if (!show || showEffect)
            return;

        m_time += Time.Delta;
        if (m_time < openTime)
            return;

        m_time = 0;
        ChangeEffect(0, effectId);
    }

    private void ChangeEffect(float wait, int index)
    {
        if (index != effectId)
            effects[effectId].SetActive(false);
        effectId = index;
        CallLater(SwitchOn, wait);
    }

    private void SwitchOn()
    {
        show = true;
        effects[effectId].SetActive(true);
        if (effectId == SnowEffect)
            AudioController.Instance.Play(noiseAudio.name, audioSource, loop: true);
        showEffect = true;
        showInteractionUI = true;
    }
}
