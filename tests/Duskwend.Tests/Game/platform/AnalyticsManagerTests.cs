/*
 * Checks how AnalyticsManager words play times and which game moments it turns into logged event
 * lines. The second test fires a series of moments and compares the log, filtered and stripped of
 * the event prefix, with the exact expected sequence.
 */
namespace Duskwend.Tests;

public class AnalyticsManagerTests
{
    private const string Prefix = AnalyticsManagerBase.EventLine;

    [Theory]
    [InlineData(3725, "1h 2m 5s")]
    [InlineData(125, "2m 5s")]
    [InlineData(25 * 3600, "1h 0m 0s")]
    [InlineData(0, "0s")]
    public void PlayTimesLeaveOutLeadingZeroParts(int seconds, string text) =>
        Assert.Equal(text, new AnalyticsManager().PlayTime(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void MomentsBecomeTheirEventsAndConfiguredRowsKeepToTheirBudget()
    {
        using var run = new TestRun().AtTheMenu();
        var analytics = AnalyticsManager.Instance;
        BattleController.Instance.gameModel = GameModel.Normal;
        BattleController.Instance.ctrlProcedure!.OnRestart(new GameLevelInfo(new GameLevelData { nodeData = [new() { ID = 22 }] }));
        // Lines logged during setup would otherwise join the comparison.
        run.Logged.Clear();

        analytics.PlayrDie();
        analytics.PlayRewardVideo(0);
        analytics.PlayRewardVideo(2);
        analytics.RewardVideoCompulete("False", 1);
        analytics.RewardVideoCompulete("True", 2);
        analytics.ClickButton("skip", "2");
        analytics.ClickButton("unheard of");
        analytics.AnimationComplete("EndAnimation");
        analytics.AnimationComplete("EndAnimation");
        // Door 150 yields one event for two calls, door 7 one each way, and door 0 none.
        foreach (var (id, isOpen) in ((string, bool)[])[("150", true), ("150", false), ("7", true), ("7", false), ("0", true)])
            analytics.InteractionProp(new DoorProp { ID = id, isOpen = isOpen });

        Assert.Equal(
            ["gameover", "killed_period3_normal", "RewardVideo2Click", "RewardVideo5Finish", "skip2", "ending_seen_Normal",
                "explore_place150", "open_door7", "close_door7"],
            run.Logged.Where(line => line.StartsWith(Prefix)).Select(line => line[Prefix.Length..]));
    }
}
