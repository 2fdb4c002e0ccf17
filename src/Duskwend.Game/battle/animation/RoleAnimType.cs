namespace Duskwend.Game;

/// <summary>The families of the player's animations; each is a folder of states in the player's animator.</summary>
public enum RoleAnimType
{
    None,
    Idle,
    Climb,
    Death,
    Shoot,
    Squat,
    Walk,
    Resurrection,
    ResurrectionAgain,
    Resurrection02,
    EatDrug,
    DrugYes,
    DrugNo,
}
