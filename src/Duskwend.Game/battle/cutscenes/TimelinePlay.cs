namespace Duskwend.Game;

/// <summary>A tutorial cut-scene placed in the level, which takes the player's and the HUD's place while it plays.</summary>
public class TimelinePlay : Component
{
    public string id = "1001";

    /// <summary>On a child object, which is hidden except while it plays.</summary>
    public Timeline playable = null!;

    private Action? onFinishEvent;
    private Role? player;
    private bool playing;

    public virtual void Play(Role player, Action? callBack)
    {
        this.player = player;
        onFinishEvent = callBack;
        Begin();
    }

    /// <summary>Plays after <paramref name="wait"/> seconds of real time.</summary>
    public virtual void Play(Role player, float wait, Action? callBack)
    {
        this.player = player;
        onFinishEvent = callBack;
        GamePlay.Instance.StartCoroutine(BeginAfter(wait));
    }

    public virtual void OnComplete()
    {
        if (onFinishEvent is { } callBack)
        {
            onFinishEvent = null;
            ShowPlayerAndHud(true);
            callBack();
        }
    }

    protected override void Started()
    {
        NewHandController.Instance.AddTimeline(id, this);
        playable.Owner.SetActive(false);
    }

    protected override void Tick()
    {
        if (playing && playable.Owner.IsActive && !playable.IsPlaying)
        {
            playing = false;
            playable.Owner.SetActive(false);
            OnComplete();
        }
        else if (playing)
        {
            // The wait runs in real time, so the play can begin under a window, and closing that shows the HUD again.
            ShowPlayerAndHud(false);
        }
    }

    private IEnumerator BeginAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        if (this.Exists() && player.Exists())
            Begin();
    }

    private void Begin()
    {
        ShowPlayerAndHud(false);
        playable.Owner.SetActive(true);
        playable.Play();
        playing = true;
    }

    private void ShowPlayerAndHud(bool shown)
    {
        if (player.Exists())
            player.Owner.SetActive(shown);

        if (UIController.Instance.Get(WinName.GameUI).viewBase is { } hud && hud.Exists())
            hud.Owner.SetActive(shown);
    }
}
