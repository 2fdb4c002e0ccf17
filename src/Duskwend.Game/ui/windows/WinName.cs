namespace Duskwend.Game;

/// <summary>The game's windows. Each one's template is "UI/" followed by its name.</summary>
public enum WinName
{
    SignInPopUI,
    MainUI,
    GameModelUI,
    GameUI,
    LookUpUI,
    SetUI,
    BattleSetUI,
    VictoryUI,
    DefeatUI,
    ProducerUI,
    KnapsackUI,
    BlackMaskUI,
    GameConsole,

    /// <summary>Keeps the later numbers in place; it has no window.</summary>
    Reserved,
    ServiceUI,
    ChapterPreviewUI,
    TurnTableUI,
    PetUI,
    PetFoodPopUI,
    PackageUI,
    Shop,
}
