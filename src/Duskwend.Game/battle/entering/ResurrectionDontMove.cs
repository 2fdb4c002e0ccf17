namespace Duskwend.Game.EnterBattle;

/// <summary>The slow wake-up, in place.</summary>
public sealed class ResurrectionDontMove() : WakeUpInPlace(AudioName.Resurrection, RoleAnimType.Resurrection)
{
    protected override bool LightComesOn => true;
}
