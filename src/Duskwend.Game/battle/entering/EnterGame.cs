namespace Duskwend.Game.EnterBattle;

/// <summary>The first waking of a level: the player lies still for a moment, with no fade, then gets up.</summary>
public sealed class EnterGame : WakeUp
{
    private const float SleepSeconds = 2;

    public override void BeginEnter(RunTimeSequence? runTime, Vector3 pos, Vector3 dir) =>
        BattleController.Instance.StartMissionRoutine(Wake(runTime, pos, dir));

    public override void BeginEnter(Vector3 pos, Vector3 dir) => throw new NotSupportedException("A wake-up needs a sequence to advance.");

    private IEnumerator Wake(RunTimeSequence? runTime, Vector3 pos, Vector3 dir)
    {
        LieDown(runTime, pos, dir);

        // A role made for this mission is still standing; one taken over from the menu lies like this already.
        Role.animCtrl.Play(RoleAnimType.Resurrection, "0", true);
        var isNodeZero = BattleController.Instance.CurrentNode?.ID == 0;
        PlayAtPlayer(isNodeZero ? AudioName.ResurrectionAgain : AudioName.Resurrection);
        yield return Wait.Seconds(SleepSeconds);
        PlaySkippableClip(isNodeZero ? RoleAnimType.ResurrectionAgain : RoleAnimType.Resurrection);
    }
}
