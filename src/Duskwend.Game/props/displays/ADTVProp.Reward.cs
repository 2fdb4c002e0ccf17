/*
 * Carries one rewarded video from the start to the medicine. PlayAD registers Reward as the
 * listener, darkens the screen, starts the video and freezes time. Reward takes the reply, undoes
 * the freeze, and either hands out bottles or puts the television back on offer. The bottles go
 * into the backpack as pieces of one item, made from a template only if none is carried yet.
 */
namespace Duskwend.Game;

// The video, and the medicine it earns.
public sealed partial class ADTVProp
{
    private const string RewardsReceivedKey = "ADCOUNT";
    private const float ChanceOfTwoBottles = 0.2f;
    private const int RewardPropID = 9991;
    private const int OneBottleText = 905;
    private const int TwoBottlesText = 906;

    public void PlayAD()
    {
        AnalyticsManager.Instance.PlayRewardVideo((int)E_AdScene.GetPill);
        BattleController.Instance.GetCtrl<BattleAICtrl>()?.PBT();
        // Registered before the video starts, so that no reply can come too early to be heard.
        UACommunication.Instance.AddReward(Reward);
        ADCache(false);
        AdSDKBase.GetInstance().PlayRewardAd(E_AdScene.GetPill);
        BattleController.Instance.FreezeTime();
    }

    public void Reward(string type, string adType)
    {
        // Leaving before RemoveReward keeps the listener in place for the video's own reply.
        if (adType == UACommunication.InterstitialReply)
            return;

        AnalyticsManager.Instance.RewardVideoCompulete(type, (int)E_AdScene.GetPill);
        UACommunication.Instance.RemoveReward(Reward);

        // Removing the listener restores the time scale, but not the physics step that the freeze took to zero.
        BattleController.Instance.UnfreezeTime();
        BattleController.Instance.GetCtrl<BattleAICtrl>()?.SBT();
        if (Util.ToBool(type))
        {
            // Only a granted reward uses up a view, so a video closed early costs nothing. On
            // Hard, where maxCount is 2 - 1 = 1, a single reward ends the offers until the
            // difficulty changes.
            count++;
            GiveMedicine(CountReward());
        }
        else
        {
            CloseCommonPoupu();
            OfferAgain();
        }
    }

    public void CallBack() => CloseCommonPoupu();

    public void CloseCommonPoupu() => UIController.Instance.commpont.commonPoupu.Close();

    /// <summary>Records the reward and says how many bottles it is worth. The very first is always worth two.</summary>
    private static int CountReward()
    {
        // Must be read before SetInt, which creates the key and would make every reward look like
        // a later one.
        var isFirst = !LocalFileMgr.ContainKey(RewardsReceivedKey);
        LocalFileMgr.SetInt(RewardsReceivedKey, LocalFileMgr.GetInt(RewardsReceivedKey) + 1);
        return isFirst || Tools.RandomValue(ChanceOfTwoBottles) ? 2 : 1;
    }

    private void GiveMedicine(int bottles)
    {
        if (Backpack?.GetPropByName(MedicineProp.ObjectName) is { } carried)
        {
            Deliver(carried, bottles);
            return;
        }

        ResMgr.Instance.PreloadPrefab<MedicineProp>(PropsModel.PathOf(PropsName.YaoPing02), (template, _) =>
        {
            // The template arrives through a callback, so the props controller is looked up only
            // then. If either is missing, nothing is delivered and no popup opens.
            if (template is not null && BattlePropsCtrl.Current is { } props)
                Deliver(MakeBottle(template, props), bottles);
        });
    }

    private static MedicineProp MakeBottle(MedicineProp template, BattlePropsCtrl props)
    {
        var bottle = template.Owner.Copy(BattleController.Instance.propsTransform).Require<MedicineProp>();
        // GiveMedicine searches the backpack by this name, so the next reward finds this bottle
        // instead of making another.
        bottle.Owner.Name = MedicineProp.ObjectName;
        bottle.Owner.SetActive(false);
        Util.SetPosZero(bottle.Transform);
        bottle.RememberPlace();

        var made = props.AddExtra(RewardPropID, PropsName.YaoPing02);
        // Gives the bottle a model, by whose ID the backpack finds the entry when a use is spent.
        made.Link(bottle);
        props.OnPropsCreat(made.ID, made);
        return bottle;
    }

    private void Deliver(ViewTakeProp bottle, int bottles)
    {
        // Adds the same object each time: for a stackable item, two bottles make one entry with a
        // count of 2.
        for (var i = 0; i < bottles; i++)
            Backpack?.AddProp(bottle);

        var (icon, text) = bottles == 1 ? (PopupIcon.OneBottle, OneBottleText) : (PopupIcon.TwoBottles, TwoBottlesText);
        var accept = new ButtonOption(RewardPopup.OkText, CallBack, ButtonOption.Red);
        UIController.Instance.OpenCommonPopup(icon, LanguageController.Instance.GetContent(text), "", [accept]);
    }
}
