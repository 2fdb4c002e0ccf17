/*
 * Runs the wheel's screen, while TurntableMgr decides the result. OnClickTurn asks for a spin, and
 * the manager spends the ticket, gives the prize and calls Turn, so the animation only shows what
 * has already happened. Turn swings the pointer to the prize's slot and then announces the prize
 * and updates the ticket count. When there is no ticket, Turn opens a pop-up instead, and
 * OnGetChoujiang can earn one with a video.
 */
namespace Duskwend.Game;

/// <summary>The lottery wheel: four prizes round a pointer, which turns to the one that has been drawn.</summary>
public sealed class TurnTableUI : UIViewBase
{
    private const int NoTicketText = 177;
    private const float SpinSeconds = 8;
    private const float TenTurns = 3600;

    /// <summary>The goods, by index, whose prize is announced with its amount.</summary>
    private static readonly int[] notShowID = [5, 6];

    public Image[] Imagesdd = [];
    public Text[] namesd = [];

    /// <summary>The pointer.</summary>
    public Transform ZhiZhen = null!;

    public Curve? RotatetweenCurve;
    public Text num = null!;
    public UIBtnBase Cancel = null!;
    public UIBtnBase turnBtn = null!;

    /// <summary>Gives a ticket for a video.</summary>
    public UIBtnBase GetChoujiang = null!;

    public NoVideoNotice keyPropTipCanvas = null!;

    private List<TurntableData> turntabledatas = [];
    private Tween? tweener;

    /// <summary>The prizes by slot, clockwise from the right.</summary>
    public List<PropBase> props { get; private set; } = [];

    /// <summary>
    /// Slots lie a quarter turn apart: slot 0 is at -90 degrees and slot 3 at -360, which is a full
    /// turn.
    /// </summary>
    public static float SlotAngle(int slot) => -90f * (slot + 1);

    public override void OnChildStart()
    {
        // The manager keeps its rows by probability, but the slots go by ID. SlotOf needs
        // turntabledatas and props to share one order, since an index found in either of them is
        // used as the slot.
        turntabledatas = [.. TurntableMgr.Instance.tdList.OrderBy(row => row.ID)];
        props = turntabledatas.ConvertAll(row => PropMgr.Instance.GetProp(row.propID)!);
        Cancel.AddListener(OnClickCancel);
        turnBtn.AddListener(OnClickTurn);
        GetChoujiang.AddListener(OnGetChoujiang);
    }

    public override void Refresh(params object?[] args)
    {
        base.Refresh();
        // Zip stops at the shortest of the three, so prizes beyond the available images or name
        // labels are not drawn.
        foreach (var (goods, image, name) in props.Zip(Imagesdd, namesd))
        {
            image.Sprite = UIController.Instance.GetSprite(goods.icon);
            name.Value = MenuText.Of(goods.name);
        }

        num.Value = $"{TurntableMgr.Tickets?.Count ?? 0}";
        ShowTurnButton();
    }

    public void OnClickTurn()
    {
        // Both ways through Turn, with a prize and without, have to undo this freeze and show the
        // button again.
        UIController.Instance.FreezeUI(turnBtn);
        turnBtn.Owner.SetActive(false);
        TurntableMgr.Instance.GetProp(Turn);
    }

    public void OnGetChoujiang()
    {
        if (!RewardedVideo.Offer(E_AdScene.Turnable, RewardReply.RemoveFirst, GrantTicket))
        {
            keyPropTipCanvas.Show();
            return;
        }

        // Reached only when a video was ready, so a tap that ended in the notice is not counted.
        Report("RewardVideo9Click");
    }

    public void OnClickCancel()
    {
        if (canClick)
        {
            ShowTurnButton();
            tweener?.Kill();
            UIController.Instance.Back();
        }
    }

    private static void Report(string eventId) => AnalyticsManagerBase.GetInstance().OnEvent(eventId);

    private void Turn(PropBase? prize, int count, int tickets)
    {
        if (prize == null)
        {
            UIController.Instance.UnFreezeUI(turnBtn);
            UIController.Instance.OpenCommonPopup(PopupIcon.Ticket, MenuText.Of(NoTicketText), "",
                ShowTurnButton, [RewardPopup.Dismiss(then: ShowTurnButton)]);
            return;
        }

        if (prize.propID == TurntableMgr.TicketID)
            Report("getlottery_spin");

        var start = ZhiZhen.LocalEulerAngles;
        // The angle falls by ten full turns more than the slot needs. From 0 to slot 1 it runs to
        // -180 - 3600 = -3780, where the pointer looks the same as at -180.
        var end = SlotAngle(SlotOf(prize, count)) - TenTurns;
        tweener = Tween.Value(start.Z, end, SpinSeconds, angle => ZhiZhen.LocalEulerAngles = start.WithZ(angle))
            .Eased(RotatetweenCurve).InRealTime().OnComplete(() =>
            {
                UIController.Instance.UnFreezeUI(turnBtn);
                // The label waits for the end of the spin, or it would give the result away. The
                // manager reads the number after giving the prize, so tickets that were won are
                // included.
                num.Value = $"{tickets}";
                RewardPopup.ShowPrize(prize, notShowID.Contains(prize.index) ? $"x{count}" : "");
                ShowTurnButton();
            });
    }

    /// <summary>The first slot that shows the goods; of several that do, the one with the amount given.</summary>
    private int SlotOf(PropBase prize, int count) =>
        turntabledatas.FindIndex(row => row.propID == prize.propID && row.count == count) is var exact and >= 0
            ? exact
            : props.FindIndex(goods => goods.name == prize.name);

    private void GrantTicket()
    {
        if (TurntableMgr.Tickets is not { } tickets)
            return;

        Report("getlottery_ads");
        RewardPopup.ShowPrize(tickets, "X1");
        tickets.OnGet(1);
        // Has to follow OnGet, so that the label counts the new ticket.
        Refresh();
        Report("RewardVideo9Finish");
    }

    private void ShowTurnButton() => turnBtn.Owner.SetActive(true);
}
