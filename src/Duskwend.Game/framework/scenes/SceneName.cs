namespace Duskwend.Game;

/// <summary>The game's scenes by name. The first is the start scene; levels play in one of the others, loaded beside it.</summary>
public enum SceneName
{
    UIScene,
    Scenes01,
    GameScenes_001,
    GameScenes_002,
    Chapter2,
}
