namespace Duskwend.Game.EnterBattle;

/// <summary>The startled wake-up, in place. A light that the level has switched off stays off.</summary>
public sealed class ResurrectionAgainDontMove() : WakeUpInPlace(AudioName.ResurrectionAgain, RoleAnimType.ResurrectionAgain)
{
    protected override bool LightComesOn => !Role.lightEventClose;
}
