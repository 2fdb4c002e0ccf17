namespace Duskwend.Content;

/// <summary>A window's frame: the room for its content, its title and the button that leaves it.</summary>
public sealed record WindowFrame(SceneObject Body, Text Title, UIBtnBase Close);

public static partial class Widgets
{
    // Large enough to cover the screen while the pop-up that it belongs to is still scaling in.
    private const float BeyondAnyScreen = 40_000;

    /// <summary>Darkens the whole screen and keeps the pointer and the keys from what lies below.</summary>
    public static Image AddBackdrop(this SceneObject parent, float darkness = 0.74f) =>
        parent.AddPlate("Backdrop", null, Palette.Ink.WithAlpha(darkness)).Sized(BeyondAnyScreen, BeyondAnyScreen).Catching();

    /// <summary>Takes the back key, so that it does not reach the window below an overlay which cannot be left that way.</summary>
    public static Image SwallowingBack(this Image cover)
    {
        cover.Owner.Add<Button>(shield => shield.IsNavigable = false).QuietlyTiedTo(Key.Escape, Key.PadB);
        return cover;
    }

    /// <summary>The marsh at dusk over the whole screen, from black (0) to its full light (1).</summary>
    public static SceneObject AddMarsh(this SceneObject parent, float light = 1)
    {
        var ground = parent.AddPlate("Marsh", null, Palette.Ink).Catching().Owner;
        ground.AddPlate("Picture", Marsh.Picture, Color.Grey(light)).Sized(2880, 1620);
        ground.AddPlate("Vignette", Plates.Vignette, Color.Black.WithAlpha(0.7f));
        return ground;
    }

    /// <summary>
    /// A full page with its title and back button at the top, over the marsh or over the darkened scene. The body is 1920 by
    /// 820 on every screen.
    /// </summary>
    public static WindowFrame AddPage(this SceneObject root, int titleId, bool showsScene = false)
    {
        if (showsScene)
            root.AddPlate("Shade", null, Palette.Ink.WithAlpha(0.82f)).Catching();
        else
            root.AddMarsh(light: 0.6f);

        var page = root.AddBox("Page").Sized(1920, 1080);
        var title = page.AddLabel(titleId, TextStyle.Title, "Title").At(Anchor.Top, 0, -40, 1200, 100);
        page.AddRule().At(Anchor.Top, 0, -146, 760, 14);
        var back = page.AddIconButton("Back", Icons.Back).At(Anchor.TopLeft, 0, -44);
        back.FocusPriority = -1;
        return new WindowFrame(page.AddBox("Body").Stretch(0, 60, 0, 200), title, back);
    }

    /// <summary>A panel on the darkened screen, whose cross answers the back key. The body is 140 narrower and 230 lower.</summary>
    public static WindowFrame AddDialog(this SceneObject root, int titleId, float width, float height)
    {
        root.AddBackdrop();
        var panel = root.AddPanel("Panel").Sized(width, height);
        var title = panel.AddLabel(titleId, TextStyle.Title.Sized(58), "Title").Across(Anchor.Top, -40, 88, margin: 150);
        panel.AddRule().At(Anchor.Top, 0, -134, width * 0.5f, 14);
        return new WindowFrame(panel.AddBox("Body").Stretch(70, 56, 70, 174), title, panel.AddCloseButton());
    }

    /// <summary>The cross in a panel's corner, which answers the back key.</summary>
    public static UIBtnBase AddCloseButton(this SceneObject panel)
    {
        var close = panel.AddIconButton("Close", Icons.Close, 76).At(Anchor.TopRight, -44, -44).QuietlyTiedTo(Key.Escape, Key.PadB);
        close.FocusPriority = -1;
        return close;
    }
}
