namespace Duskwend.Game;

/// <summary>Animator graphs that AIs could share. Every figure has its own at present, so there are none.</summary>
public enum AnimatorControllerName
{
}

/// <summary>Keeps the shared animator graphs by name.</summary>
public sealed class AnimatorControllerMgr : Singleton<AnimatorControllerMgr>
{
    public const string path = "AnimatorController/AI/";

    public readonly Dictionary<AnimatorControllerName, AnimatorGraph> controllers = [];
}
