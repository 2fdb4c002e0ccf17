namespace Duskwend.Game;

/// <summary>The one row about the player.</summary>
public sealed class PlayerData : SqlData
{
    public string nickName { get; set; } = "";

    public int gold { get; set; }

    public int diamond { get; set; }

    public int energyValue { get; set; }

    public DateTime energyTime { get; set; }

    public int level { get; set; }

    public int Exp { get; set; }

    public int equipWeapon { get; set; }

    /// <summary>1 once the store page has been opened.</summary>
    public int showMarket { get; set; }

    /// <summary>When the last daily reward was taken.</summary>
    public DateTime SignTime { get; set; }

    /// <summary>Which day of the calendar that was.</summary>
    public int time { get; set; }

    public static PlayerData[] DefineDefault() => [new() { nickName = "Player", energyValue = 10, level = 1 }];
}
