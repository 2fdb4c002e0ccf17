/*
 * Plays the animator states of a black cover and shows hint texts over it. Open activates the
 * object before playing, while Close and Resurrection play their state and deactivate the object
 * after a configured time. ShowText picks a hint for the current level node and starts fading it
 * four seconds later. OnComplete only stores an action, which runs once a started OpenComplete
 * routine has waited its two seconds.
 */
namespace Duskwend.Game;

/// <summary>The black mask as a window, played by an animator instead of tweens.</summary>
public sealed class BlackMaskUI : UIViewBase
{
    private const float HintSeconds = 4;
    private const float OpeningSeconds = 2;
    private const int LastNodeWithHints = 3;

    private int nodeIndex;
    private int textIndex;
    private Action? onComplete;
    private GroupAlpha? canvasGroup;

    public Animator animator = null!;
    public float openTime = 1;
    public float closeTime = 1;
    public float resurrectionTime = 1;
    public Text text = null!;

    /// <summary>The general hints, then those of nodes 0 to 3.</summary>
    public List<TextID> node = [];

    public override void OnChildStart()
    {
        base.OnChildStart();
        canvasGroup = Get<GroupAlpha>();
        // Without this reset, a new node would begin at the hint position reached in the node
        // before it.
        EventCenter.GetEvent<GameEvent<GameNodeEvent?, GameNodeEvent>>(ConstKey.Event_OnNextNode).Register((_, _) => textIndex = 0);
    }

    public override void Refresh(params object?[] args)
    {
        base.Refresh(args);
        canvasGroup?.Alpha = 1;
    }

    public void Open()
    {
        Owner.SetActive(true);
        animator.Play("OpenMask");
    }

    public void Close() => PlayAndHide("CloseMask", closeTime);

    public void Resurrection() => PlayAndHide("Resurrection", resurrectionTime);

    public void Black() => animator.Play("Black");

    public void Alpha() => animator.Play("Alpha");

    public void OnComplete(Action? action) => onComplete = action;

    public void ShowText()
    {
        // ID 2 reads node[3], because entry 0 is taken by the general hints. No current node, a
        // negative ID or an ID above 3 reads node[0], so the list needs five entries.
        nodeIndex = BattleController.Instance.CurrentNode?.ID is >= 0 and <= LastNodeWithHints and var nodeId ? nodeId + 1 : 0;
        text.Value = node[nodeIndex].Next(ref textIndex);
        text.TweenColor(Color.White, 0.5f);
        StartRoutine(FadeHint());
    }

    public IEnumerator OpenComplete()
    {
        yield return Wait.Seconds(OpeningSeconds);
        onComplete?.Invoke();
    }

    private IEnumerator FadeHint()
    {
        yield return Wait.Seconds(HintSeconds);
        text.TweenColor(Color.White.WithAlpha(0), 1);
    }

    private void PlayAndHide(string state, float seconds)
    {
        animator.Play(state);
        CallLater(() => Owner.SetActive(false), seconds);
    }
}
