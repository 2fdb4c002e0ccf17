namespace Duskwend.Game;

/// <summary>The one row about how far the player has come.</summary>
public sealed class PlayerProgressData : SqlData
{
    public int missionID { get; set; }

    public int station { get; set; }

    public int chapterID { get; set; }

    public static PlayerProgressData[] DefineDefault() => [new() { missionID = 100101, station = 2, chapterID = 101 }];
}
