namespace Duskwend.Game.EnterBattle;

/// <summary>Puts the player at the pose at once.</summary>
public sealed class Flash : IEnterBattle
{
    public override void BeginEnter(RunTimeSequence? runTime, Vector3 pos, Vector3 dir)
    {
        BeginEnter(pos, dir);
        runTime?.NextAction();
    }

    public override void BeginEnter(Vector3 pos, Vector3 dir) => Role.ChangeTrans(pos, dir);
}
