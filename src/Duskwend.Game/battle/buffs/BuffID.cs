namespace Duskwend.Game;

/// <summary>The player's state flags.</summary>
public enum BuffID
{
    Walk,
    Crouch,
    OnLadder,
    ThrowWeapon,
    ShotWeapon,
    Hiding,
    Hide,
    Film,
    Knapsack,
    LookUp,
    Setting,
}

/// <summary>
/// What adding a buff a second time does. Only <see cref="Ignore"/> and <see cref="AdditionRestart"/> can be added at all.
/// </summary>
public enum BuffType
{
    Ignore,
    Restart,
    AdditionIgnore,
    AdditionRestart,
}
