namespace Duskwend.Game;

/// <summary>Tickets, each good for one spin of the wheel.</summary>
public sealed class RaffleTickets : PropBase
{
    public override string ButtonTextWhenZero => "去购买";

    public override void OnUse(Action<int>? callback)
    {
        base.OnUse(callback);
        AnalyticsManagerBase.GetInstance().OnEvent("uselottery");
    }
}
