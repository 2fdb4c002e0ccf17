namespace Duskwend.Game;

/// <summary>The black that covers deaths, revivals and hiding, and the hints that are typed on it.</summary>
public sealed class BlackMaskChange : ScreenMask
{
    private const float TextFadeSeconds = 0.5f;
    private const float TypingSeconds = 1.5f;
    private const float EndTextSeconds = 3.5f;

    private int textIndex;
    private HowCaught lastCaught;
    private Tween? tweener1;
    private Tween? tweener2;

    public Text textAD = null!;
    public Text textNAD = null!;
    public List<TextID> node = [];
    public int endText;
    public Curve? resurrectionCurve;

    /// <summary>The text slot in use.</summary>
    public Text text { get => field ?? textNAD; private set; }

    public AsyncLoadProcess Init(AsyncLoadProcess process)
    {
        EventCenter.GetEvent<GameEvent<GameNodeEvent?, GameNodeEvent>>(ConstKey.Event_OnNextNode).Register((_, _) => textIndex = 0);
        return process.SetComplete();
    }

    public void Open(float time, bool showBanner = false)
    {
        text.Value = "";
        if (showBanner)
            Banner.Show(nameof(BlackMaskChange));

        text = Banner.TakesRoom ? textAD : textNAD;
        textAD.Owner.SetActive(text == textAD);
        textNAD.Owner.SetActive(text == textNAD);
        FadeIn(Color.Black, time).InRealTime();
    }

    public void Close(float time)
    {
        Banner.Hide(nameof(BlackMaskChange));
        tweener1?.Kill();
        tweener2?.Kill();
        text.Value = "";
        FadeOut(Color.Black, time).InRealTime();
    }

    public void Resurrection(float time)
    {
        Banner.Hide(nameof(BlackMaskChange));
        Black();
        FadeOut(Color.Black, time).InRealTime().Eased(resurrectionCurve);
    }

    public void Black()
    {
        text.Value = "";
        Cover(Color.Black);
    }

    /// <summary>
    /// Types the next hint of the level's current node, or of the first record's node when that node has none. Of that
    /// node's records, the one for the way the player was caught is used, and else the first.
    /// </summary>
    public void ShowText()
    {
        UIController.Instance.commpont.SkipAnimUI.Open(SkipAnimType.BlackMaskChangeOnPlayerDie, showBanner: true);
        text.Value = Hints()?.Next(ref textIndex) ?? "";
        text.Revealed = 0;
        tweener1 = text.TweenColor(Color.White, TextFadeSeconds);
        tweener2 = Tween.To(text, () => 0, share => text.Revealed = share, 1, TypingSeconds).Eased(Ease.Linear);
    }

    private TextID? Hints()
    {
        var current = BattleController.Instance.CurrentNode?.ID;
        var nodeId = node.Exists(record => record.nodeID == current) ? current : node.FirstOrDefault()?.nodeID;
        var caught = Player.player.role?.howCaught ?? HowCaught.Any;

        // Another way of being caught starts its hints from the first, which speaks to it most plainly.
        if (caught != lastCaught)
            (lastCaught, textIndex) = (caught, 0);
        return node.Find(record => record.nodeID == nodeId && record.caught == caught) ?? node.Find(record => record.nodeID == nodeId);
    }

    public void ShowEndText()
    {
        text.Value = LanguageController.Instance.GetContent(endText);
        text.Revealed = 1;
        text.TweenColor(Color.White, TextFadeSeconds);
        CoroutineUtil.WaitTime(EndTextSeconds, false, () =>
            text.TweenColor(Color.White.WithAlpha(0), TextFadeSeconds).OnComplete(() => text.Value = ""));
    }
}
