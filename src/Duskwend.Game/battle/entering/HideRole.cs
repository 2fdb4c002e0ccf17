namespace Duskwend.Game.EnterBattle;

/// <summary>Takes the player and the current window out of the picture.</summary>
public sealed class HideRole : IEnterBattle
{
    public override void BeginEnter(RunTimeSequence? runTime, Vector3 pos, Vector3 dir)
    {
        m_runTime = runTime;
        Role.Owner.SetActive(false);
        CloseCurrentWindow();
        runTime?.NextAction();
    }
}
