/*
 * Drives timed play modes and pet following through a simulated game run, asserting on shared
 * static state such as GameModelHelper.CurrentModle and Dog.dog. Time moves just when a test asks
 * for frames, so minutes of play pass at once.
 */
namespace Duskwend.Tests;

public sealed class PlayModeAndPetTests
{
    [Fact]
    public void ANewPeriodReplacesTheOldAndNoneOutlivesItsMission()
    {
        using var run = new TestRun();
        run.InTheLevel();
        var ended = 0;
        // 2000 steps of 0.1 make 200 seconds. The second Begin restarts the count: 400 seconds
        // after the first one Practice still holds, and 310 after the second it has ended with a
        // single callback.
        Begin();
        run.Frames(2000, 0.1f);
        Begin();
        run.Frames(2000, 0.1f);
        Assert.Equal((GameModelHelper.Practice, 0), (GameModelHelper.CurrentModle, ended));
        run.Frames(1100, 0.1f);
        Assert.Equal((GameModelHelper.Normal, 1), (GameModelHelper.CurrentModle, ended));

        Begin();
        BattleController.Instance.BackToMain();
        run.Frames(3100, 0.1f);
        Assert.Equal((GameModelHelper.Normal, 1), (GameModelHelper.CurrentModle, ended));

        void Begin()
        {
            PlayModePeriod.Begin(() => ended++);
            PlayModePeriod.Announce(GameModelHelper.Practice);
        }
    }

    [Fact]
    public void FollowingAPetThatIsNotOwnedChangesNothingAndWithNoneFollowedTheFirstComes()
    {
        using var run = new TestRun();
        run.InTheLevel();
        var (pets, first) = (PetMgr.Instance, PetMgr.PetList[0]);
        pets.Follow(PetMgr.PetList[^1]);
        Assert.Same(first, pets.GetFollowPet());

        // With no pet marked as followed, Reload must fall back to the list's first.
        pets.GetPlayerPetData(first)!.follow = 0;
        var before = Dog.dog!.aiView;
        Dog.dog.DoAction(AIAction.Reload, ["0", ""]);
        run.Until(() => Dog.dog.aiView != before);
        Assert.Equal($"{first.prefab3D}(Clone)", Dog.dog.aiView!.Owner.Name);
    }
}
