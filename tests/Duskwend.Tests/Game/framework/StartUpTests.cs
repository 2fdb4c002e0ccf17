/*
 * Launches the game once and compares its start-up log with the full expected order. Only lines
 * with the prefix count, cut to the text behind it, so a step that is added, dropped or moved
 * fails the test.
 */
namespace Duskwend.Tests;

public sealed class StartUpTests
{
    private const string Prefix = "Start-up: ";

    [Fact]
    public void TheManagersComeUpInTheOrderThatTheyLeanOnAndTheMenuLast()
    {
        using var run = new TestRun().Launch();

        Assert.Equal(
        [
            "TimeUtil", "DataMgr", "LanguageController", "OnInitStart", "SDKMessage", "TimerMgr", "DeviceInfo", "Player",
            "CultivateSystem", "UIController", "ChapterController", "SceneController", "PurchaseSystem", "Buff", "BehaviorMgr",
            "ChapterAnimatorCtrl", "CameraController", "AnalyticsManager", "SignSystem", "BattleController", "BlackMaskChange",
            "PetMgr", "PropMgr", "TurntableMgr", "LastLoginDay", "OnInitComplete",
        ], run.Logged.Where(line => line.Contains(Prefix)).Select(line => line[(line.IndexOf(Prefix) + Prefix.Length)..]));
    }
}
