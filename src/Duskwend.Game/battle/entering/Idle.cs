namespace Duskwend.Game.EnterBattle;

/// <summary>Lays the player down at the pose, asleep. It never advances the sequence.</summary>
public sealed class Idle : IEnterBattle
{
    public override void BeginEnter(RunTimeSequence? runTime, Vector3 pos, Vector3 dir)
    {
        Role.Owner.SetActive(true);
        Role.animCtrl.Play(RoleAnimType.Resurrection, "0", false);
        Role.ChangeTrans(pos, dir);
    }
}
