namespace Duskwend.Game;

/// <summary>Holds the tutorial's place among a level's controllers; the walker and the props do its work.</summary>
public sealed class BattleNewHandCtrl : IBattleCtrl;
