/*
 * Bakes a still page over the marsh picture, from top to bottom a glowing bell, the title, a rule
 * and the epitaph. Everything is placed by offsets from the middle.
 */
namespace Duskwend.Content;

/// <summary>The marsh at rest, under the last words of the story.</summary>
public sealed class VictoryWindow : Recipe
{
    public override void Bake(PackageWriter package)
    {
        var root = Widgets.Root(nameof(WinName.VictoryUI));
        root.Add<VictoryUI>(view => (view.canPhysicExit, view.tweenInterval) = (false, 0.8f));
        root.AddMarsh();
        // Glow and bell share the centre at height 330, so they have to be moved together.
        root.AddPicture("Glow", Plates.Glow, Palette.Amber.WithAlpha(0.2f)).At(Anchor.Middle, 0, 330, 420, 420);
        root.AddPicture("Bell", Icons.Bell, Palette.Amber).At(Anchor.Middle, 0, 330, 150, 150);
        root.AddLabel(EndingTexts.Victory, TextStyle.Display.Sized(110).Shadowed, "Title").At(Anchor.Middle, 0, 160, 1800, 160);
        root.AddRule().At(Anchor.Middle, 0, 60, 900, 14);
        root.AddLabel(EndingTexts.Epitaph, TextStyle.Story.Shadowed, "Epitaph").At(Anchor.Middle, 0, -20, 1600, 100);
        package.Window(root);
    }
}
