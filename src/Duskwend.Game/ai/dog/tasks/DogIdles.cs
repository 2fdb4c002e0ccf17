namespace Duskwend.Game;

/// <summary>Chases its tail, or just waits a second.</summary>
public sealed class DogIdle : DogAction
{
    private float seconds;

    public override void OnStart()
    {
        base.OnStart();
        seconds = Chance.Value >= 0.46f ? Restart(DogClips.Spin) : 1;
    }

    public override TaskResult OnUpdate() => SucceedIf(HasLasted(seconds));

    public override void OnLateUpdate() => CurrentDog.LookAtPlayer();
}

/// <summary>Gets up if need be, and passes <see cref="time"/> seconds with one of its habits.</summary>
public sealed class DogRandomIdle : DogAction
{
    public string[] anims =
    [
        DogClips.LieDown, DogClips.Sit, DogClips.Spin, DogClips.Yawn, DogClips.WagFast,
        DogClips.WagSlowly, DogClips.ScratchEar, DogClips.Stretch, DogClips.Sniff,
    ];

    public float time = 3;

    private bool canSuccess;
    private Timer? timer;

    public override void OnStart()
    {
        canSuccess = false;
        timer = Timer.After(GetUp(), () =>
        {
            RestartOneOf(anims);
            timer = Timer.After(time, () => canSuccess = true);
        });
    }

    public override TaskResult OnUpdate() => SucceedIf(canSuccess);

    public override void OnEnd() => timer?.Dispose();
}

/// <summary>Scratches once and barks three times, over and over, until the tree ends the task.</summary>
public sealed class DogFindKeyPointAnim : DogAction
{
    public string[] strs = [DogClips.Scratch, DogClips.Shout, DogClips.Shout, DogClips.Shout];

    private Routine? loop;

    public override void OnStart()
    {
        loop = CurrentDog.routines.OfBehaviour(GamePlay.Instance.StartCoroutine(Loop()));
    }

    public override TaskResult OnUpdate() => TaskResult.Running;

    public override void OnEnd() => loop?.Stop();

    private IEnumerator Loop()
    {
        for (var i = 0; ; i = (i + 1) % strs.Length)
        {
            var seconds = Restart(strs[i]);
            if (i > 0)
                CurrentDog.Bark(playAnim: false);

            yield return Wait.Seconds(seconds);
        }
    }
}
