namespace Duskwend.Game;

/// <summary>The behaviour trees. Each name but None is also that of an asset under "Behaviors/".</summary>
public enum BehaviorName
{
    None,
    Default_LittleGirl1,
    Default_LittleGirl2,
    Default_LittleGirl3,
    Default_LadyGhost1,
    Default_LadyGhost2,
    Default_LadyGhostGuide,
    Module_Patrol,
    Module_Explore,
    Module_Attack,
    Module_Check,
    Module_Chase,
    Default_LittleGirl4,
    Default_LadyGhostGuide1,
    Default_LadyGhostGuide2,
    Default_LittleGirl5,
    Default_LittleGirl6,
    Default_Dog,
    Module_Dog_Follow1,
    Module_Dog_Follow2,
    Module_Dog_Fight,
    Module_Dog_Find,
    Module_Dog_Guard,
}
