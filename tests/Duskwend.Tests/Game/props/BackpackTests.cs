/*
 * Plays through the backpack on a bench that places props and taps them as a player would. Tapping
 * a locked door opens the backpack window and stops time until an item is used or the back key
 * closes it. The tests follow what that leaves behind: the clock, the player's control, the lock,
 * and the entries in propsViews with their counts.
 */
namespace Duskwend.Tests;

public sealed class BackpackTests : IDisposable
{
    private readonly PropBench bench = new(GameModel.Normal);

    public void Dispose() => bench.Dispose();

    [Fact]
    public void TheBackKeyFreesThePlayerAndTheLockAndMedicineHealsOnce()
    {
        var key = bench.Script(PropsName.Key02);
        var door = bench.Place<DoorProp>(bench.Script(PropsName.DoorOak).LockedBy(key));
        bench.Apply(key);
        // Two medicines share one entry with a count of 2, so a single use leaves 1.
        bench.Take(bench.Place<MedicineProp>(PropsName.YaoPing02));
        bench.Take(bench.Place<MedicineProp>(PropsName.YaoPing02));
        bench.Role.ChangeHp(-2);

        bench.Tap(door);
        Assert.Equal(0, Time.Scale);
        bench.Back();
        Assert.True(bench.Role.HasControl);
        Assert.Equal((1, false, null), (Time.Scale, door.inActivity, bench.Backpack.interactionProp));

        bench.Tap(door);
        bench.BackpackWindow.ClickItem(0);
        bench.BackpackWindow.UseBtn();
        // The medicine was used at the door, but it is not the key, so the lock must hold.
        Assert.Equal((2, 1, true), (bench.Role.hp, bench.Backpack.propsViews[0].count, door.isLock));
    }

    [Fact]
    public void OnlyTheFirstPieceOfAStackHasSeveralUses()
    {
        var item = bench.Place<ViewTakeProp>(PropsName.Cutter);
        item.isMultiply = true;
        bench.Backpack.AddProp(item);
        bench.Backpack.AddProp(item);
        var uses = 0;
        for (; bench.Backpack.propsViews.Count > 0; uses++)
            bench.Backpack.UseProp(item, use: false);
        // The first piece gives useCount uses and the second just one: with a useCount of 3, the
        // stack would last 4 uses, not 6.
        Assert.Equal(item.useCount + 1, uses);
    }

    [Fact]
    public void TheRowGrowsAndScrollsToAnItemBeyondItsSlots()
    {
        var key = bench.Script(PropsName.Key02);
        var door = bench.Place<DoorProp>(bench.Script(PropsName.DoorOak).LockedBy(key));
        var filler = bench.Place<ViewTakeProp>(PropsName.Key03);
        // These fillers do not stack, so they take indexes 0 to 10 and the key lands at 11.
        // Tapping the door must select it and scroll it into view.
        for (var i = 0; i < 11; i++)
            bench.Backpack.AddProp(filler);
        bench.Take(bench.Place<ViewTakeProp>(key));

        bench.Tap(door);
        var window = bench.BackpackWindow;
        Assert.Equal(11, window.selectID);
        Assert.True(window.itemScroll.Rect.ScreenRect.Contains(window.items[11].Rect.ScreenRect.Center));
    }

    [Fact]
    public void TheTelevisionPaysTwiceOnNormalAndTimeAlwaysRunsAgain()
    {
        Preferences.Set("ADCOUNT", 1);
        var tv = bench.Place<ADTVProp>(PropsName.ADTV);
        var popup = UIController.Instance.commpont.commonPoupu;
        // Kept to show that each pause gives back the physics step as well as the time scale.
        var step = Time.PhysicsStep;

        bench.Tap(tv);
        Assert.Equal(0, Time.Scale);
        // A video closed early pays nothing and does not use up one of the two paid ones.
        Runtime.Current.Get<PhoneAdverts>().CloseEarly();
        bench.Run.Seconds(0.5f);
        Assert.Equal((1, step), (Time.Scale, Time.PhysicsStep));
        Assert.Empty(bench.Backpack.propsViews);

        for (var video = 0; video < 2; video++)
        {
            // Sum gives 0 while the backpack is still empty, where Single would throw. The popup's
            // icon number must equal the amount just added.
            var before = bench.Backpack.propsViews.Sum(entry => entry.count);
            bench.Tap(tv);
            bench.Run.Until(() => popup.IsRunning);
            Assert.Equal((1, step), (Time.Scale, Time.PhysicsStep));
            Assert.Equal($"yao0{Assert.Single(bench.Backpack.propsViews).count - before}", popup.iconNAD.Sprite!.Name);
            popup.Close();
            bench.Run.Seconds(0.5f);
        }

        Assert.False(tv.IsOffering);
    }
}
