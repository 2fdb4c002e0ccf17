namespace Duskwend.Game;

/// <summary>The kinds of motion. Each is a folder of states in an AI's animator.</summary>
public enum AIAnimState { None, Idle, Walk, Exploration, Attack, Check, Threaten, Chase, Death, Specified, Hit, Run }

/// <summary>Families of clips, told apart by how their names begin.</summary>
public enum AIAnimType { None, Born, Idle, Walk, Patrol, Stroll, Shot, Flee, Die, Hit, Scare, Exploration, Sleep, Cripple, Shock }

// In the enumerations below, the name of a value is the name of a clip.
public enum AIIdleAnimName { Default, M_wife_idle_down, M_wife_idle_teach, M_wife_idle01, M_wife_idle02, M_wife_idle03 }

public enum AIWalkAnimName { Default, M_wife_walk01, M_wife_walk02, move_01, move_02 }

public enum AIExplorationAnimName { Default, M_wife_walk02 }

public enum AIThreatenAnimName { Default, M_wife_howl }

public enum AIChaseAnimName { Default, M_wife_walk01, M_wife_walk02 }

public enum AIHitAnimName { Default, Hit1, Hit2, Hit3 }

public enum AIDieAnimName { Default, M_wife_death }

public enum AIDeathAnimName { M_wife_death }

public enum AICheckAnimName { Default, M_wife_look }

public enum AIAttackAnimName { Default, M_wife_attack_stand, M_wife_attack_down }

public enum AISpecifiedAnimName { Default, M_wife_born, M_wife_get_up, draw_end, draw_ing, idle, up, LookedUpWalk, shouzhi }
