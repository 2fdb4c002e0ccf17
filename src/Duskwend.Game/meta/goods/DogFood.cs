namespace Duskwend.Game;

/// <summary>Dog food, for which the dog leads the player to the next key item.</summary>
public sealed class DogFood : PropBase
{
    public override void OnUse(Action<int>? callback)
    {
        base.OnUse(callback);
        AnalyticsManagerBase.GetInstance().OnEvent("usedogfood");
    }
}
