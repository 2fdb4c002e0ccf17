namespace Duskwend.Game.EnterBattle;

/// <summary>The player wakes at the pose, out of black.</summary>
public sealed class Resurrection : WakeUp
{
    public override void BeginEnter(RunTimeSequence? runTime, Vector3 pos, Vector3 dir)
    {
        LieDown(runTime, pos, dir);
        FadeIn();
        PlayAtPlayer(AudioName.Resurrection);
        PlaySkippableClip(RoleAnimType.Resurrection);
    }
}
