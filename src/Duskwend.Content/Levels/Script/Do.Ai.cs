namespace Duskwend.Content;

public static partial class Do
{
    /// <summary>Shows a hidden AI and starts its tree, after an entrance clip if one is given.</summary>
    public static Reaction Appear(float after = 0, AISpecifiedAnimName? entrance = null) =>
        new(AIAction.Show, LevelText.Of(after), entrance?.ToString() ?? "");

    /// <summary>Hides the ghost or the girl at her start point; the ghost patrols if she appears again. The dog is gone for good.</summary>
    public static Reaction Vanish(float after = 0) => new(AIAction.Vanish, LevelText.Of(after), "");

    /// <summary>Puts the AI back at its start point; the ghost patrols from there.</summary>
    public static Reaction GoBackToStart(float after = 0) => new(AIAction.BackToStart, LevelText.Of(after), "");

    /// <summary>Gives the AI another tree, after a clip. A ghost that has begun to patrol or hunt takes no notice.</summary>
    public static Reaction Behave(BehaviorName tree, AISpecifiedAnimName first = AISpecifiedAnimName.Default) =>
        new(AIAction.ClipThenTree, first.ToString(), tree.ToString());

    /// <summary>Makes a living AI afresh, as the node began it.</summary>
    public static Reaction Reload(float after = 0) => new(AIAction.Reload, LevelText.Of(after), "");

    /// <summary>Starts the tree of a waiting AI, or lets the dog go on after the player was moved.</summary>
    public static Reaction CarryOn() => new(AIAction.Resume, "", "");
}
