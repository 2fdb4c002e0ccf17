namespace Duskwend.Game;

/// <summary>The base of the tasks during which the dog keeps facing whoever is after the player.</summary>
public abstract class DogAlert : DogAction
{
    private const float TurnPerUpdate = 5;

    private AIBase? ai;

    // A chase can begin while the dog is on its way somewhere, and it would glide there barking.
    public override void OnStart()
    {
        base.OnStart();
        Move.PauseMove();
    }

    // The head is turned late, or the animator would pose it straight again before it is drawn.
    public override void OnLateUpdate()
    {
        if (ai is not null)
            CurrentDog.LookAtAI(ai);
    }

    protected TaskResult FaceTheEnemy()
    {
        ai = MissionAIs.FirstFighting ?? ai;
        if (ai is { HasView: true })
            TurnTowards(FlatRotationTo(ai.GetPosition()), TurnPerUpdate);

        return TaskResult.Running;
    }
}

/// <summary>The base of the tasks that repeat a clip. The count is used up for good: a later run plays the clip once.</summary>
public abstract class DogRepeatedAlert : DogAlert
{
    public int count = 3;
    public float barkTime = 0.52f;

    public override void OnStart()
    {
        base.OnStart();
        PlayOnce();
        count--;
    }

    public override TaskResult OnUpdate()
    {
        if (count <= 0)
            return TaskResult.Success;

        if (HasLasted(barkTime))
            OnStart();

        return FaceTheEnemy();
    }

    protected abstract void PlayOnce();
}

public sealed class DogBark : DogRepeatedAlert
{
    protected override void PlayOnce()
    {
        Restart(DogClips.AlertBark, blendTime: 0.1f);
        CurrentDog.Bark(playAnim: false);
    }
}

public sealed class PlayNCountAnim : DogRepeatedAlert
{
    public string anim = "";

    public override TaskResult OnUpdate() => MissionAIs.Exist ? base.OnUpdate() : TaskResult.Running;

    protected override void PlayOnce()
    {
        if (anim == DogClips.AlertBark)
            CurrentDog.Bark(playAnim: false);

        Restart(anim);
    }
}

/// <summary>Plays a clip for some seconds.</summary>
public sealed class PlayNSecendAnim : DogAlert
{
    public string anim = "";
    public float secend = 3;

    public override void OnStart()
    {
        base.OnStart();
        Anim.Play(anim, replace: false, blendTime: 0);
    }

    public override TaskResult OnUpdate() => HasLasted(secend) ? TaskResult.Success : FaceTheEnemy();
}

/// <summary>Faces the chaser in the barking stance until the tree ends the task. A later run only faces her.</summary>
public sealed class DogBarkLoop : DogAction
{
    private AIBase? target;
    private bool isBreak;

    public override void OnStart()
    {
        target = MissionAIs.FirstChasing;
        GamePlay.Instance.StartCoroutine(Loop());
    }

    public override TaskResult OnUpdate()
    {
        if (target is { HasView: true })
            Transform.Rotation = FlatRotationTo(target.GetPosition());

        return TaskResult.Running;
    }

    public override void OnEnd() => isBreak = true;

    private IEnumerator Loop()
    {
        while (!isBreak)
            yield return Wait.Seconds(Anim.Play(DogClips.AlertBark, replace: false, blendTime: 0));
    }
}
