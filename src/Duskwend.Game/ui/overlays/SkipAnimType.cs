namespace Duskwend.Game;

/// <summary>What the skip button ends.</summary>
public enum SkipAnimType
{
    BattleAnim,
    EnterBattle,
    UILoading,
    BlackMaskChangeOnPlayerDie,
    FirstStartGameUILoading,
}
