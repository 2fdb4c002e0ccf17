namespace Duskwend.Game;

/// <summary>The runner's state.</summary>
public enum GameStation
{
    UI,
    Loading,
    Battle,
}

/// <summary>Why a mission is left.</summary>
public enum OutGameStation
{
    Win,
    Fail,
    Break,
    Next,
}

/// <summary>How a node was entered.</summary>
public enum SkipType
{
    Normal,

    /// <summary>As the first node after a restart.</summary>
    New,
    Skip,
}
