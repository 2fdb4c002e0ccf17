namespace Duskwend.Game;

/// <summary>Where an advert is asked for. The Android side gets the name.</summary>
public enum E_AdScene
{
    GetPill,
    Resurrection,
    Clue,
    Pet,
    Turnable,
    UnlockDifficulte,
    ModelSwitch,
    GhostKillPlayer,
    Shop,
    BagBack,
}

/// <summary>The two kinds of advert.</summary>
public enum E_AdType
{
    Video,
    Interstitial,
}

/// <summary>The states of an advert that the Android side may report.</summary>
public enum E_AdState
{
    CallShow,
    Start,
    StartPlay,
    Click,
    LeftApplication,
    Completed,
    Rewarded,
    Close,
    PlayNoAd,
    LoadFailed,
    LoadSuccess,
}
