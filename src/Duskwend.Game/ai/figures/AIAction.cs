namespace Duskwend.Game;

/// <summary>What the level's prop events can tell an AI to do. The first argument is a delay in seconds unless said otherwise.</summary>
public static class AIAction
{
    /// <summary>Appear, play the specified clip named by the second argument, if any, and start the tree.</summary>
    public const string Show = "10";

    public const string BackToStart = "11";
    public const string Vanish = "12";

    /// <summary>Play the specified clip named by the first argument, then switch to the tree named by the second.</summary>
    public const string ClipThenTree = "13";

    public const string Reload = "14";

    /// <summary>Start the tree, or let a paused dog go on. It has no delay.</summary>
    public const string Resume = "22";
}
