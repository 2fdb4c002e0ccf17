/*
 * Wins a second dog with videos on the pets page, then takes it into a level, where a tin of dog
 * food is spent and a setting is changed during the pause. The second method depends on the first,
 * because it waits for the shepherd in the house, and on a tin being left in the save.
 */
namespace Duskwend.Pilot;

public sealed partial class Menus
{
    private void WinADog()
    {
        pilot.Open("Places/Pets", WinName.PetUI);
        pilot.Review("dogs").Click(SceneObject.FindComponents<PetItem>()[1].selectBtn);
        for (var watched = 0; watched < 3; watched++)
        {
            // Read before each video, so the text must go 0/3, 1/3, 2/3; the third video shows its
            // effect in the shepherd instead.
            pilot.Expect($"{watched} of 3 videos", () => View<PetUI>().priceText.Value == $"{watched}/3");
            if (watched == 2)
                pilot.Review("dog-to-win");

            WatchVideo("Stand/Video");
        }

        pilot.Click("Stand/Follow").Expect("the shepherd comes along", () => View<PetUI>().followedObj.IsShown);
        // One petID:follow pair for each dog: dog 2 now follows, and dog 1 has stopped.
        ExpectSaved("select group_concat(petID || ':' || follow) from PlayerPetData", "1:0,2:1");
        pilot.Press(Key.Q).WaitForMenu();
    }

    private void SpendDogFoodInTheHouse()
    {
        var tins = DogFood;
        pilot.EnterLevel().WaitUntil("the shepherd in the house", () => Dog.dog?.aiView?.Owner.Name.StartsWith("GermanShepherd") == true);
        pilot.WaitForControl().Press(Key.H).WaitUntil("the offer of a clue", () => Pilot.Popup.IsRunning).Wait(0.3f);
        // The second button spends the tin here, so AcceptPopup, which clicks the first, would not
        // do.
        pilot.Expect("the tins on offer", () => Pilot.Popup.dogFoodCount.Value == $"{tins}").Click(Pilot.Popup.btn2).Wait(1);
        pilot.Expect("one tin fewer", () => DogFood == tins - 1);

        pilot.WaitForControl().Press(Key.Tab).WaitForWindow(WinName.KnapsackUI).Click(View<KnapsackUI>().settingBtn);
        pilot.WaitForWindow(WinName.BattleSetUI).Review("settings-in-level").Expect("time stands still", () => Time.Scale == 0);
        pilot.Click("Look/Slider")
            .Expect("the player turns at the new speed", () => pilot.Role.mulRotateSpeed == View<SetUI>().rotate!.Value);
        pilot.Click("Page/Back").WaitForWindow(WinName.KnapsackUI).Press(Key.Escape)
            .WaitUntil("time runs again", () => Time.Scale == 1).LeaveToMenu();
    }
}
