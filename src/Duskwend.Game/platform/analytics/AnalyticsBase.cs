namespace Duskwend.Game;

/// <summary>The bridge for reports about adverts and play. The base drops them all.</summary>
public class AnalyticsBase
{
    public virtual void InitAnalytics()
    {
    }

    public virtual void OnAdButtonClickEvent(string adType, string positionType, string position, E_AnalyticsType type)
    {
    }

    public virtual void OnAdShowEvent(string adType, string positionType, string position, E_AnalyticsType type)
    {
    }

    public virtual void OnAdShowEndEvent(string adType, string positionType, string position, string result, E_AnalyticsType type)
    {
    }

    public virtual void OnLevelUpEvent(int level, int exp, string method, int afterLevel, E_AnalyticsType type)
    {
    }

    public virtual void OnStartPlayEvent(string ecTypeName, E_AnalyticsType type)
    {
    }

    public virtual void OnEndPlayEvent(string ecTypeName, string result, int duration, E_AnalyticsType type)
    {
    }

    public virtual void OnGetCoinsEvent(string coinType, string method, int number, E_AnalyticsType type)
    {
    }

    public virtual void OnCostCoinsEvnet(string coinType, string method, int number, E_AnalyticsType type)
    {
    }

    public virtual void OnGameInitEvent(int level, string coinType, int coinLeft, E_AnalyticsType type)
    {
    }
}

/// <summary>Android hears of one thing only: a click on a video's button.</summary>
public sealed class AnalyticsAndroid : AnalyticsBase
{
    public override void OnAdButtonClickEvent(string adType, string positionType, string position, E_AnalyticsType type) =>
        AndroidClasses.AdManager.Call("AdUIClick", position);
}

/// <summary>The report bridge on iOS.</summary>
public sealed class AnalyticsIOS : AnalyticsBase;

/// <summary>The service that a report is meant for.</summary>
public enum E_AnalyticsType
{
    DataRangers,
}
