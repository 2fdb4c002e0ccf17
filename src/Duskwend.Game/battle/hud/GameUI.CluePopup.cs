/*
 * Offers a clue in return for a rewarded video or dog food. ClickADBtn freezes time and opens the
 * popup. LookAD goes through PalyAD to the video, whose answer arrives at ADReward, while
 * UseDogFood pays on the spot. Both ways lead to ShowTips, which turns on the marker, and to
 * SendDogAhead.
 */
namespace Duskwend.Game;

public sealed partial class GameUI
{
    private const int CluePlacement = (int)E_AdScene.Clue;
    private const int ClueOfferText = 118;
    private const int WatchVideoText = 119;
    private const int UseDogFoodText = 120;
    private const int NoDogFoodText = 121;

    private static AnalyticsManager Analytics => AnalyticsManager.Instance;

    private static PropBase DogFood => PropMgr.Instance.GetProp(PropType.DogFood)!;

    [Callable]
    public void Open306Mark() => OpenStore(1);

    [Callable]
    public void Open311Mark() => OpenStore(2);

    /// <summary>
    /// Releases the freeze that ClickADBtn took before opening the popup.
    /// </summary>
    [Callable]
    public void ClosePopup()
    {
        Runner.UnfreezeTime();
        Root.commonPoupu.Close();
    }

    [Callable]
    public void CloseRewardPopue()
    {
        Analytics.ClickButton("tipsGiveUp");
        ClosePopup();
    }

    /// <summary>
    /// Enters the same path as a finished video, so the clue is granted without one being played.
    /// </summary>
    [Callable]
    public void FreeReward() => ADReward(bool.TrueString, UACommunication.VideoReply);

    public void ADReward(string type, string adType)
    {
        // An interstitial's answer is not ours: leaving here keeps the popup open and the listener
        // registered for the real one.
        if (adType == UACommunication.InterstitialReply)
            return;

        ClosePopup();
        Analytics.RewardVideoCompulete(type, CluePlacement);
        // Balances the AddReward in PalyAD, and runs whether or not the video earned the clue.
        // Only a type that reads as true goes on to grant it.
        UACommunication.Instance.RemoveReward(ADReward);
        if (Util.ToBool(type))
        {
            ShowTips();
            SendDogAhead();
            ReportClueVideo("Finish");
        }
    }

    private static void ReportClueVideo(string moment) =>
        AnalyticsManagerBase.GetInstance().OnEvent($"RewardVideo5_{Analytics.DifficultyWord}_{moment}");

    private static void SendDogAhead()
    {
        // Without a dog or its controller the clue is just the marker. Otherwise the dog is halted
        // and set idle before the find behaviour takes over.
        if (Dog.dog?.AiCtrl is { } dog)
        {
            dog.MoveCtrl?.PauseMove();
            dog.AnimCtrl?.Play("idle", false, 0);
            dog.BehavCtrl?.SwitchBT(BehaviorName.Module_Dog_Find, []);
        }
    }

    private void OpenStore(int position)
    {
        Analytics.ClickShowMarket(position);
        CommonBase.GetInstance().GotoMarket();
        ClosePopup();
    }

    private void ClickADBtn()
    {
        // Read once for both the label and the choice of button. With 2 in stock the green button
        // calls UseDogFood; with 0 it is still shown, but disabled and without an action.
        var food = DogFood.Count;
        Root.commonPoupu.dogFoodCount.Value = food.ToString();
        Runner.FreezeTime();
        Root.HideTitle();
        UIController.Instance.OpenCommonPopup(PopupIcon.Hint, LanguageController.Instance.GetContent(ClueOfferText), "",
        [
            new ButtonOption(WatchVideoText, LookAD, ButtonOption.Red),
            food > 0 ? new ButtonOption(UseDogFoodText, UseDogFood, ButtonOption.Green)
                : new ButtonOption(NoDogFoodText, null, ButtonOption.Green, enable2: false),
        ]);
        UIController.Instance.ShowCloseBtn(true);
        tipsSeleceRed.Owner.SetActive(false);
        Root.commonPoupu.dogFood.Owner.SetActive(true);
    }

    private void LookAD()
    {
        // With no video cached, nothing is played and no click is reported.
        if (SDKMessage.GetInstance().MyAdSDKBase.IsAdCache(E_AdScene.Clue))
        {
            Analytics.ClickButton("tips");
            PalyAD();
            ReportClueVideo("Click");
        }
    }

    private void PalyAD()
    {
        Runner.FreezeTime();
        Analytics.PlayRewardVideo(CluePlacement);
        UACommunication.Instance.AddReward(ADReward);
        SDKMessage.GetInstance().MyAdSDKBase.PlayRewardAd(E_AdScene.Clue);
    }

    private void UseDogFood()
    {
        ShowTips();
        if (DogFood.Count > 0)
            SendDogAhead();

        DogFood.OnUse(null);
        Root.commonPoupu.Close();
        // The stock in PropMgr and the item in the backpack are used up separately, so a carried
        // dog food is looked up and spent here as well.
        if (Backpack is { } backpack && backpack.GetDogFood() is { } carried)
            backpack.UseProp(carried, false);
    }
}
