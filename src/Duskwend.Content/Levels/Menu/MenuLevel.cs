namespace Duskwend.Content;

/// <summary>The mission behind the main menu. The very first start tells the prologue and ends, which leads into the game.</summary>
public sealed class MenuLevel() : Level(Mission.MenuId, HouseScene, "Menu")
{
    /// <summary>The tutorial id under which the prologue is remembered.</summary>
    public const string PrologueId = "Prologue";

    protected override void Write()
    {
        var prologue = Node(1, "Prologue").Teaches(PrologueId).Plays(Prologue.AnimatorKey).Music(AudioName.MainUIBG);
        var menu = Node(2, "The gallery behind the menu").Plays(MenuBackdrop.Key).Music(AudioName.MainUIBG);
        var end = Node(3, "Into the game").Ends();

        // A prologue that has been passed is skipped for its first successor, whatever that needs; one that is played never meets this.
        prologue.Then(menu, Once.Played(MenuBackdrop.Key));
        prologue.Then(end, Once.Played(Prologue.AnimatorKey));
    }
}
