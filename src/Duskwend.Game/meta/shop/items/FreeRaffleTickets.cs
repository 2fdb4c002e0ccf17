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
        var adverts = SDKMessage.GetInstance().MyAdSDKBase;
        if (!adverts.IsAdCache(E_AdScene.Shop))
        {
            flag = false;
        }
        else if (!flag)
        {
            callBack = callback;
            flag = true;
            UACommunication.Instance.AddReward(ADEnd);
            adverts.PlayRewardAd(E_AdScene.Shop);
        }
    }

    public override void OnBuySuccess()
    {
        RewardPopup.Show(icon, RewardPopup.Received(MenuText.Of(NameText), ""));
        GetObjDirect(count);
        RecordTime();
        callBack?.Invoke(true);
    }

    public override void GetObjDirect(int count) => Give(PropType.RaffleTickets, count);

    private void ADEnd(string watched, string adType)
    {
        UACommunication.Instance.RemoveReward(ADEnd);
        flag = false;
        if (Util.ToBool(watched))
        {
            AnalyticsManagerBase.GetInstance().OnEvent("RewardVideo6Finish");
            OnBuySuccess();
        }
    }
}
