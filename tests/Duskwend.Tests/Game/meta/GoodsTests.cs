/*
 * Tests the goods that a player owns, in a fully launched game: gaining, spending, their unit word
 * and the recorder file. Restarting and launching again proves that a value was saved and not
 * merely kept in memory.
 */
namespace Duskwend.Tests;

public sealed class GoodsTests : IDisposable
{
    private readonly TestRun run = new TestRun().Launch();

    private static PropBase Food => PropMgr.Instance.GetProp(PropType.DogFood)!;

    public void Dispose() => run.Dispose();

    [Fact]
    public void GainsAreSavedAndOnlyTheFirstIsMarkedAsNew()
    {
        Food.OnGet(3);
        var firstGain = Food.GetTime;
        Assert.True(Food.NeedTip);

        Food.NeedTip = false;
        // Lets the clock move on, so that a second gain which wrote GetTime again would be
        // noticed.
        run.Seconds(2);
        Food.OnGet(2);
        Assert.Equal((false, firstGain), (Food.NeedTip, Food.GetTime));

        var luckyId = FB.UserID;
        run.Restart();
        run.Launch();
        Assert.Equal((5, luckyId), (Food.Count, FB.UserID));
        Assert.Matches("^[0-9a-f]{10}$", luckyId);
    }

    [Fact]
    public void SpendingStopsAtZeroAndIgnoresWhatWasNeverOwned()
    {
        var left = new List<int>();
        // Nothing has been owned yet, so this use doesn't even call back. Of the three uses only
        // the later two report, the one that spends the last piece and the one at zero, hence [0,
        // 0].
        Food.OnUse(left.Add);
        Food.OnGet(1);
        Food.OnUse(left.Add);
        Food.OnUse(left.Add);
        Assert.Equal([0, 0], left);
        Assert.False(Food.NeedTip);
    }

    [Fact]
    public void TheUnitWordFollowsTheLanguageAndARowOfAnUnknownClassIsLeftOut()
    {
        DataMgr.Instance.GetSqlService<PropData>().tableList.Insert(0, new PropData { propID = "99", field = "Unicorn" });
        PropMgr.Instance.Init(new AsyncLoadProcess());
        // The unknown class comes first in the table, so the others must still load after it.
        Assert.Equal(["5", "6", "7"], PropMgr.Instance.props.Select(goods => goods.propID));
        Assert.Contains(run.Logged, line => line.Contains("Unicorn"));

        // The same object has to give three different words, so the unit is looked up on each
        // read.
        Assert.Equal(3, new[] { 0, 1, 2 }.Select(language =>
        {
            LanguageController.Instance.ChangeLanguage((LanguageSetting)language);
            return Food.propUnit;
        }).Distinct().Count());
    }

    [Fact]
    public void TheRecorderReadsItsFileOrStartsEmpty()
    {
        RecorderMgr.InitRecorder();
        Assert.Empty(RecorderMgr.recorderInfo!.dic);

        File.WriteAllText(RecorderMgr.Path, """{"gameModel":2,"dic":{"door":1}}""");
        RecorderMgr.InitRecorder();
        // The values are in memory by now; deleting the file before the check leaves nothing
        // behind, even if the check fails.
        File.Delete(RecorderMgr.Path);
        Assert.Equal((GameModel.Hard, PropState.Open), (RecorderMgr.recorderInfo.gameModel, RecorderMgr.recorderInfo.dic["door"]));
    }
}
