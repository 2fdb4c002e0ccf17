/*
 * Ignores the pose and advances the sequence, if any, at once.
 */
namespace Duskwend.Game.EnterBattle;

/// <summary>Leaves the player alone.</summary>
public sealed class DontMove : IEnterBattle
{
    public override void BeginEnter(RunTimeSequence? runTime, Vector3 pos, Vector3 dir) => runTime?.NextAction();
}
