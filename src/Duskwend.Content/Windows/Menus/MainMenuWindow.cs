/*
 * Bakes the template of the title screen. Bake lays the dark plates, then two nested alpha groups,
 * and calls one helper for each region of the screen. The helpers share the MainUI component,
 * passed along as menu, and store in it the parts that the game's code needs. AddDifficulties must
 * come before AddUnlockPanel, which reads the pictures it stores.
 */
namespace Duskwend.Content;

/// <summary>The title screen: the name and the menu at the left, over the house.</summary>
public sealed partial class MainMenuWindow : Recipe
{
    private const float Margin = 150;

    public override void Bake(PackageWriter package)
    {
        // The root's name must be a WinName, because package.Window parses it to find the
        // template's path and Enum.Parse throws on an unknown name.
        var root = Widgets.Root(nameof(WinName.MainUI));
        var menu = root.Add<MainUI>();
        menu.canPhysicExit = false;
        root.AddPlate("Vignette", Plates.Vignette, Color.Black.WithAlpha(0.75f));
        // The shade covers the left 72 per cent of the width, behind the title and the menu lines.
        root.AddPlate("Shade", Plates.Fade, Palette.Ink.WithAlpha(0.9f)).Owner.Between(Vector2.Zero, new Vector2(0.72f, 1));
        // Opaque from the start, so the screen is black behind the texts until code changes the
        // mask.
        menu.mask = root.AddPlate("Mask", null, Color.Black);
        // The title, the menu and the difficulty panel all sit under this group, so none of them
        // shows or reacts until it is raised. The age notice and the unlock dialog hang on the
        // root and do not depend on it.
        menu.textGrop = root.AddBox("Texts").Add<GroupAlpha>(group => (group.Alpha, group.Interactable) = (0, false));
        // The inner group holds the menu without the difficulty panel, so that one can fade while
        // the other stays.
        menu.gameBtnsGrop = menu.textGrop.Owner.AddBox("Buttons").Add<GroupAlpha>();

        var buttons = menu.gameBtnsGrop.Owner;
        AddTitle(buttons);
        AddLines(buttons, menu);
        AddPlaces(buttons, menu);
        AddCorner(buttons, menu);
        AddDifficulties(menu.textGrop.Owner, menu);
        AddAgeNotice(root, menu);
        AddUnlockPanel(root, menu);
        package.Window(root);
    }

    private static void AddTitle(SceneObject parent)
    {
        var title = parent.AddBox("Title").At(Anchor.Left, Margin, 290, 1000, 300);
        title.AddText("Name", TextStyle.Display.Sized(168).Left.Shadowed, "Duskwend").At(Anchor.TopLeft, 12, 0, 1000, 220);
        title.AddPlate("Line", Plates.Fade, Palette.Brass).At(Anchor.BottomLeft, 22, 78, 900, 3);
        title.AddLabel(MenuTexts.Tagline, TextStyle.Story.Sized(42).In(Palette.Mist).Left.Shadowed).At(Anchor.BottomLeft, 22, 0, 1100, 64);
    }

    private static void AddLines(SceneObject parent, MainUI menu)
    {
        // Five lines of 96 with four gaps of 6 need 504 of the 540. While Preview is hidden, the
        // column closes up to 402.
        var lines = parent.AddColumn("Lines", 6, Anchor.TopLeft).At(Anchor.Left, Margin, -210, 760, 540);
        UIBtnBase Line(string name, int text) => lines.AddMenuButton(name, text).Sized(760, 96);

        menu.btnStart = Line("Start", MenuTexts.Start);
        menu.btnStart.FocusPriority = 2;
        // With the pivot at the left, scaling the line leaves its left edge in place.
        menu.btnStart.Rect.Pivot = Anchor.Left;
        menu.btnStart.Owner.GetInChildren<Text>()!.Color = Palette.Amber;
        menu.btnCurve = new Curve((0, 0), (1, 1)) { IsSmooth = true };
        // Text id 0 gives the line no entry in the language table; the game's code writes its
        // words through newGame2.
        menu.btnStart1 = Line("Difficulty", 0);
        menu.newGame2 = menu.btnStart1.Owner.GetInChildren<Text>()!;
        // AddBadge puts the dot at the top right corner, so At is called again to move it to the
        // left.
        menu.redpointChoose = menu.btnStart1.Owner.AddBadge("Badge").At(Anchor.Left, 15, 0, 30, 30).Hidden();
        menu.chapterPreviewBtn = Line("Preview", MenuTexts.Preview).Hidden();
        menu.btnSet = Line("Settings", SettingsTexts.Title);
        // Quit has no field in the menu, so its click is baked in as a call by method name; nameof
        // makes the compiler catch a rename. Shop and Rate work the same way.
        Line("Quit", MenuTexts.Quit).Calls.Add(new MethodCall(menu, nameof(menu.ExitGame)));
    }

    private static void AddPlaces(SceneObject parent, MainUI menu)
    {
        // Four buttons of 124 and three gaps of 84 take 748 of the 800. The margin is negative
        // because it is measured from the right edge.
        var row = parent.AddRow("Places", 84, Anchor.Right).At(Anchor.BottomRight, -Margin, 130, 800, 124);
        menu.btnPet = row.AddIconButton("Pets", Icons.Paw, 124, GoodsTexts.Pets);
        menu.btnPackage = row.AddIconButton("Bag", Icons.Satchel, 124, GoodsTexts.Bag);
        menu.btnTurntable = row.AddIconButton("Wheel", Icons.Wheel, 124, GoodsTexts.Wheel);
        row.AddIconButton("Shop", Icons.Scales, 124, GoodsTexts.Shop).Calls.Add(new MethodCall(menu, nameof(menu.OnClickShop)));
        menu.petTipObj = menu.btnPet.Owner.AddBadge("Badge").Hidden();
        menu.packageTipObj = menu.btnPackage.Owner.AddBadge("Badge").Hidden();
        menu.turntableTipObj = menu.btnTurntable.Owner.AddBadge("Badge").Hidden();
    }

    // The links appear only when the settings file gives them somewhere to lead.
    private static void AddCorner(SceneObject parent, MainUI menu)
    {
        var tools = parent.AddRow("Tools", 28, Anchor.Right).At(Anchor.TopRight, -Margin, -64, 400, 76);
        menu.ageTip = tools.AddIconButton("About", Icons.Info, 76);
        menu.deleteUser = tools.AddIconButton("DeleteSave", Icons.Bin, 76);

        var links = parent.AddColumn("Links", 10, Anchor.TopRight).At(Anchor.TopRight, -Margin, -176, 340, 640);
        // The setting is passed by the name of its GameSettings member. Without a text id, the
        // object's name doubles as the words on the button, as with "YouTube", so renaming the
        // object changes what the player reads.
        UIBtnBase Link(SceneObject holder, string name, string setting, int textId = 0)
        {
            var link = holder.AddButton(name, textId).Sized(340, 68).ShownWith(setting);
            var label = link.Owner.GetInChildren<Text>()!;
            (label.Value, label.FontSize) = (name, 32);
            return link;
        }

        menu.YoutubeBtn = Link(links, "YouTube", nameof(GameSettings.YouTubeChannels));
        menu.FaceBookBtn = Link(links, "Facebook", nameof(GameSettings.FacebookPage));
        menu.InsBtn = Link(links, "Instagram", nameof(GameSettings.InstagramPage));
        menu.TwitterBtn = Link(links, "Twitter", nameof(GameSettings.TwitterPage));
        menu.MoreGameBtn = Link(links, "MoreGames", nameof(GameSettings.MoreGamesPage), MenuTexts.MoreGames);
        Link(links, "Rate", nameof(GameSettings.StorePage), MenuTexts.Rate).Calls.Add(new MethodCall(menu, nameof(menu.MarkBtn)));

        // The banners must exist before the two links below are put inside them. Such a link needs
        // both its banner shown and its setting filled in to appear.
        menu.banners = [.. new[] { "FirstBanner", "SecondBanner" }.Select(name =>
            links.AddPlate(name, null, Color.Clear).Sized(340, 68).Hidden())];
        menu.b1 = Link(menu.banners[0].Owner, "Hollowpine", nameof(GameSettings.HollowpinePage));
        menu.b2 = Link(menu.banners[1].Owner, "Crossfang", nameof(GameSettings.CrossfangPage));
    }

    private static void AddAgeNotice(SceneObject root, MainUI menu)
    {
        // The box holds the backdrop as well as the panel, so one switch shows or hides the whole
        // notice.
        menu.ageTipObj = root.AddBox("AgeNotice").Hidden();
        var dialog = menu.ageTipObj.AddDialog(MenuTexts.AgeTitle, 1240, 640);
        dialog.Body.AddLabel(MenuTexts.AgeNotice, TextStyle.Body);
        menu.ageTipClose = dialog.Close;
    }
}
