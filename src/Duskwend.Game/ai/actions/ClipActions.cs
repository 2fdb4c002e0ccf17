namespace Duskwend.Game;

/// <summary>Starts the idle clip that the AI's record names.</summary>
public sealed class Idle : MAction
{
    public AIIdleAnimName IdleName;
    public float StayTime = 2;

    public override void OnStart()
    {
        base.OnStart();
        Anim.OnIdle(((AIIdleAnimName)ActionOwner.AiInfo.IdleType).ToString(), replace: true);
    }
}

/// <summary>Starts any state, and by default runs until the tree ends it.</summary>
public sealed class PlayAnim : MAction
{
    public string anim = "";
    public TaskResult status = TaskResult.Running;

    public override void OnStart() => Anim.Play(anim, replace: true, blendTime: 0);

    public override TaskResult OnUpdate() => status;
}

/// <summary>Plays a scripted clip to its end and waits <see cref="Delay"/> seconds more.</summary>
public sealed class PlayeSpecifiedAnim : MAction
{
    public AISpecifiedAnimName SpecifiedAnim;
    public float Delay = 3;

    private float animTime;
    private AudioSource? audioSource;

    public override void OnStart()
    {
        base.OnStart();
        animTime = Anim.OnSpecified(SpecifiedAnim.ToString()) + Delay;
        if (SpecifiedAnim is AISpecifiedAnimName.LookedUpWalk or AISpecifiedAnimName.draw_end)
            audioSource = AudioController.Instance.PlayOneShot(AudioName.LittleGirlLookUp, Transform);
    }

    public override TaskResult OnUpdate()
    {
        if (!HasLasted(animTime))
            return TaskResult.Running;

        if (audioSource.Exists())
            audioSource.audioSource.Stop();

        return TaskResult.Success;
    }
}

/// <summary>Alternates the idle clips "0" and "1" for ever.</summary>
public sealed class SwitchIdleAnim : MAction
{
    public float waitTime = 10;
    public string flag = "0";

    public override void OnStart() => StartLoop();

    public override TaskResult OnUpdate()
    {
        if (HasLasted(waitTime))
        {
            flag = flag == "0" ? "1" : "0";
            StartLoop();
        }

        return TaskResult.Running;
    }

    public void StartLoop()
    {
        base.OnStart();
        Anim.OnIdle(flag);
    }
}
