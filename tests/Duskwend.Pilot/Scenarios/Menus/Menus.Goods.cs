/*
 * Earns and spends goods at the wheel, the sign-in calendar, the shop and the bag, comparing the
 * numbers on the screen with the counts in the save. The order matters: the first step expects a
 * save without any goods, the spins use the tickets gathered by the steps before them, and the bag
 * shows what has been collected by then.
 */
namespace Duskwend.Pilot;

public sealed partial class Menus
{
    /// <summary>
    /// Searched for again at each use, so it stays right after a restart. Single throws unless
    /// exactly one cell holds the countdown item.
    /// </summary>
    private static PurchaseItemUI DailyTickets =>
        SceneObject.FindComponents<PurchaseItemUI>().Single(cell => cell.m_purchaseItem is PurchaseCountDownItem);

    private void SpinWithoutATicket()
    {
        pilot.Open("Places/Wheel", WinName.TurnTableUI);
        pilot.Review("wheel").Click("Panel/Spin");
        AcceptPopup("no-ticket");
        // Counts rows, so even a row with a count of zero would fail.
        ExpectSaved("select count(*) from PlayerPropData", "0");

        WatchVideo("Panel/Video");
        AcceptPopup();
        pilot.Expect("a ticket for the video", () => View<TurnTableUI>().num.Value == "1" && Tickets == 1);
        Back();
    }

    private void SignInForSixDays()
    {
        // The calendar has five days, so the sixth sign-in must offer day 1 again.
        foreach (var day in new[] { 1, 2, 3, 4, 5, 1 })
        {
            pilot.Now += TimeSpan.FromDays(1);
            pilot.Launch().WaitForWindow(WinName.SignInPopUI, 30).Expect($"day {day} on offer", () => View<SignInPopUI>().day == day);
            // Both kinds are added up, so the check holds whichever of them the day gives. The
            // goods are indexed from zero: day 3 reads its promise from index 2.
            var (before, promised) = (DogFood + Tickets, int.Parse(View<SignInPopUI>().signInGoods[day - 1].Count.Value));
            if (day == 3)
                pilot.Wait(1).Review("calendar");

            pilot.Click($"Day{day}/Take");
            AcceptPopup(day == 3 ? "calendar-reward" : null);
            pilot.Expect($"{promised} more goods", () => DogFood + Tickets == before + promised);
            // sqlite3 puts a bar between columns, hence the form of the answer.
            ExpectSaved("select time, date(SignTime) from PlayerData", $"{day}|{pilot.Now:yyyy-MM-dd}");
        }

        // The clock has not been moved since the last sign-in, so this start must stay on the main
        // menu instead of opening the calendar.
        pilot.Launch().WaitForWindow(WinName.MainUI, 30).Wait(3);
        pilot.Expect("no second reward that day", () => UIController.Instance.currentUI!.winName == WinName.MainUI);
    }

    private void TakeTheDailyTickets()
    {
        var tickets = Tickets;
        pilot.Open("Places/Shop", WinName.Shop);
        // Escape comes one second into the video, which must then pay nothing and leave time
        // running.
        pilot.Review("pantry").Click(DailyTickets.Buybtn).Wait(1).Review("video").Press(Key.Escape).Wait(0.5f);
        pilot.Expect("nothing for a video cut short", () => Tickets == tickets && Time.Scale == 1);

        pilot.Click(DailyTickets.Buybtn);
        AcceptPopup();
        // The two seconds of waiting have already come off the 24 hours; the prefix accepts
        // 23:59:50 to 23:59:59.
        pilot.Wait(2).Expect("five tickets, and a day to wait",
            () => Tickets == tickets + 5 && DailyTickets.BuyText.Value.StartsWith("23:59:5"));
        ExpectSaved("select timeID, strftime('%s', targetTime) - strftime('%s', time) from PlayerTimeData",
            "FreeRaffleTicketsTimeClock|86400");

        pilot.Click("Tabs/Goods").Wait(0.2f).Review("pantry-goods");
        pilot.Expect("the countdown on this tab too", () => DailyTickets.BuyText.Value.StartsWith("23:59"));
        pilot.Click("Tabs/Pets").Wait(0.5f).Review("pantry-dogs");

        // Moves the clock on by 23:59:00. Some seconds of the wait have passed already, so less
        // than a minute is left, and the 70 seconds allowed below cover it.
        Restart(TimeSpan.FromHours(24) - TimeSpan.FromMinutes(1));
        pilot.Open("Places/Shop", WinName.Shop);
        pilot.Expect("the last minute of the wait",
            () => DailyTickets is { Buybtn.Interactable: false } cell && cell.BuyText.Value.StartsWith("0:00:"));
        pilot.WaitUntil("the tickets are free again", () => DailyTickets is { FreeText.IsShown: true, Buybtn.Interactable: true }, 70);
        // The smallest DateTime: once the wait is over, the target is cleared and not left at a
        // past time.
        ExpectSaved("select targetTime from PlayerTimeData", "0001-01-01 00:00:00");
        Back();
    }

    // Until the token has been won, if the tickets last.
    private void SpinEveryTicket()
    {
        pilot.Open("Places/Wheel", WinName.TurnTableUI);
        var wheel = View<TurnTableUI>();
        // Spins at least three times, so three tickets must be there; after that it goes on while
        // a ticket is left and there is no record.
        for (var spin = 0; spin < 3 || (Tickets > 0 && !FB.HasRecord); spin++)
        {
            // The ticket that the spin costs is taken off beforehand, so a ticket can be
            // recognised as a prize too. With 5 tickets this holds 4: the save then says 4 after
            // another prize, but 5 after winning one ticket.
            var before = PropMgr.Instance.props.ToDictionary(goods => goods, goods => goods.Count - (goods is RaffleTickets ? 1 : 0));
            pilot.Click("Panel/Spin").WaitUntil("the pointer stops", () => Pilot.Popup.IsRunning, 9);
            // Exactly one kind of goods may have grown; none or two make Single throw.
            var prize = before.Keys.Single(goods => SavedCount(goods.propID) > before[goods]);
            // The dot product measures how far each slot lies along the pointer's direction, so
            // the largest belongs to the slot it points at, provided that the slots are equally
            // far from the hub.
            var pointedAt = wheel.Imagesdd.MaxBy(slot => Vector3.Dot(wheel.ZhiZhen.Up, slot.Transform.Position - wheel.ZhiZhen.Position))!;
            pilot.Expect($"the pointer on {prize.propType}",
                () => pointedAt.Sprite!.Name == prize.icon && Pilot.Popup.icon!.Sprite == pointedAt.Sprite);
            var amount = pointedAt.Owner.Parent!.FindChild("Amount")?.Require<Text>().Value;
            var gained = SavedCount(prize.propID) - before[prize];
            // A field may leave out its amount when it gives one, but a gain of 3 must be printed
            // as ×3.
            pilot.Expect($"the field's {amount} agrees with {gained} gained", () => gained == 1 || amount == $"×{gained}");
            pilot.Expect("the tickets left on show", () => wheel.num.Value == $"{Tickets}");
            AcceptPopup(spin == 0 ? "prize" : null);
        }

        Back();
    }

    private void LookInTheBag()
    {
        pilot.Expect("a dot on the bag", () => View<MainUI>().packageTipObj.IsShown);
        pilot.Open("Places/Bag", WinName.PackageUI);
        foreach (var cell in SceneObject.FindComponents<PropItem>())
        {
            pilot.Click(cell.selectButton).Review($"bag-{cell.propBase.propType}");
            pilot.Expect($"the saved count of {cell.propBase.propType}",
                () => cell.countText.Value == $"{SavedCount(cell.propBase.propID)}");
        }

        pilot.Expect("the token's saved number", () => View<PackageUI>().idText.Value.EndsWith(Query("select userID from PlayerUserData")));
        // The selection is the one left by the last click of the loop, and the video must add to
        // that very prop. Its count is kept as a number, because the prop's own Count changes.
        var (goods, count) = (View<PackageUI>().currentSelectedProp!, View<PackageUI>().currentSelectedProp!.Count);
        WatchVideo("Inside/Video");
        AcceptPopup();
        pilot.Expect("one more for the video", () => View<PackageUI>().currentSelectedProp == goods && goods.Count == count + 1
            && SavedCount(goods.propID) == count + 1);
        Back();
        pilot.Expect("no dot once everything has been seen", () => !View<MainUI>().packageTipObj.IsShown);
    }
}
