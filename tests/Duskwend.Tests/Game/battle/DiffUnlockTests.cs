/*
 * Checks that recording a win raises the stored open difficulty only when the next one was still
 * closed, and that without a new opening the announcement falls back to Easy.
 */
namespace Duskwend.Tests;

public class DiffUnlockTests
{
    [Theory]
    [InlineData(GameModel.Easy, 0, 1, GameModel.Normal)]
    [InlineData(GameModel.Easy, 2, 2, GameModel.Easy)]
    [InlineData(GameModel.Hard, 2, 2, GameModel.Easy)]
    public void AWinOpensAndAnnouncesTheNextDifficultyOnce(GameModel won, int openBefore, int openAfter, GameModel announced)
    {
        using var run = new TestRun();
        var records = DiffUnlockMgr.Instance;
        records.SetDiff(openBefore);

        records.RecordWin(won);

        Assert.Equal((true, openAfter, announced), (records.GetSuccess((int)won), records.GetDiff(), records.CheckNeedPopTips()));
    }
}
