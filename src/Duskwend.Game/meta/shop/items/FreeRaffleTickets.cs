/*
 * Trades a watched video for raffle tickets. BuyIap offers the video, and a granting reply runs
 * ADEnd and then OnBuySuccess, which gives the tickets, records the time and reports true to the
 * caller.
 */
namespace Duskwend.Game.FrameWork.Commercialization;

/// <summary>Raffle tickets for a video, once a day.</summary>
public sealed class FreeRaffleTickets(PurchaseItemData row) : PurchaseCountDownItem(row)
{
    private const int NameText = 123;

    /// <summary>Set while the item waits for its video.</summary>
    private bool flag;

    public override string timeID => "FreeRaffleTicketsTimeClock";

    public override void BuyIap(Action<bool>? callback)
    {
        AnalyticsManagerBase.GetInstance().OnEvent("RewardVideo6Click");
        if (flag)
            return;

        callBack = callback;
        // Offer answers false when no video is ready, so a later tap can try again. Otherwise taps
        // are ignored until the reply, watched or not, clears the flag.
        flag = RewardedVideo.Offer(E_AdScene.Shop, RewardReply.AnyAdType, ADEnd, answered: () => flag = false);
    }

    public override void OnBuySuccess()
    {
        RewardPopup.Show(icon, RewardPopup.Received(MenuText.Of(NameText), ""));
        GetObjDirect(count);
        RecordTime();
        callBack?.Invoke(true);
    }

    public override void GetObjDirect(int count) => Give(PropType.RaffleTickets, count);

    private void ADEnd()
    {
        AnalyticsManagerBase.GetInstance().OnEvent("RewardVideo6Finish");
        OnBuySuccess();
    }
}
