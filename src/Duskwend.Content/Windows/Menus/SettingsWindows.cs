/*
 * Builds one settings page in two versions that fill the same view class. Page lays out what both
 * share, the choices, the controls and the version, and returns the row at the foot. Bake then
 * puts links into that row for the menu, or the way out for a running level. As a result the
 * menu's view gets no backMenu from here, and the level's view none of the links.
 */
namespace Duskwend.Content;

/// <summary>The settings page, once for the menu and once for a running level: choices at the left, the controls at the right.</summary>
public sealed class SettingsWindows : Recipe
{
    /// <summary>
    /// The width of the control column. Sliders, switches and the language list are all measured
    /// from it, so they line up.
    /// </summary>
    private const float ControlWidth = 560;
    private const float Gap = 10;

    public override void Bake(PackageWriter package)
    {
        package.Window<SetUI>(WinName.SetUI, (root, view) => AddLinks(Page(root, view, inLevel: false), view));
        package.Window<SetUI>(WinName.BattleSetUI, (root, view) => AddWayOut(Page(root, view, inLevel: true), view));
    }

    /// <summary>Returns the row at the foot of the page.</summary>
    private static SceneObject Page(SceneObject root, SetUI view, bool inLevel)
    {
        // Only in a level does the page let the scene show.
        var page = root.AddPage(SettingsTexts.Title, showsScene: inLevel);
        view.closeSetting = page.Close;
        AddControls(page.Body.AddPanel("Controls").At(Anchor.TopRight, 0, 0, 800, 710));
        var foot = page.Body.AddRow("Foot", 24, Anchor.Left).Across(Anchor.Bottom, -10, 88);
        view.versions = page.Body.AddText("Version", TextStyle.Caption.Right).At(Anchor.BottomRight, -8, 10, 160, 48);

        // Last, so that the list of languages unfolds over everything else.
        AddChoices(page.Body.AddPanel("Choices").At(Anchor.TopLeft, 0, 0, 1090, 710), view);
        return foot;
    }

    private static void AddChoices(SceneObject panel, SetUI view)
    {
        // Rows are 100 high and 104 apart, counted from 0 at the top: place 5 starts at 564 and
        // ends at 664, inside the panel's 710. The label stops 20 units short of the controls.
        SceneObject Row(int place, string name, int textId)
        {
            var row = panel.AddBox(name).Across(Anchor.Top, -44 - place * 104, 100, margin: 60);
            row.AddLabel(textId, TextStyle.Body.Left).Stretch(0, 0, ControlWidth + 20, 0);
            return row;
        }

        (Slider, Text) Scale(int place, string name, int textId, float min, float max, bool whole)
        {
            // The slider is 490 wide and leaves the last 90 units to its value.
            var row = Row(place, name, textId);
            return (row.AddSlider("Slider", min, max, whole).At(Anchor.Right, -90, 0, ControlWidth - 70, 64),
                row.AddText("Value", TextStyle.Number.Right).At(Anchor.Right, 0, 0, 90, 64));
        }

        (view.music, view.musicValue) = Scale(1, "Music", SettingsTexts.Music, 0, SetUI.FullVolume, whole: true);
        (view.effect, view.audioVaulu) = Scale(2, "Effects", SettingsTexts.Effects, 0, SetUI.FullVolume, whole: true);
        (view.rotate, view.rotateValue) = Scale(3, "Look", SettingsTexts.LookSpeed, 0.2f, 3, whole: false);
        AddQuality(Switches(Row(4, "Quality", SettingsTexts.Quality)));
        var vibration = Switches(Row(5, "Vibration", SettingsTexts.Vibration));
        // Both switches go into the row that already has the toggle group, so that they belong
        // together.
        view.shake = vibration.Add<ShakeToggle>(shake =>
            (shake.on, shake.off) = (Choice(vibration, "On", SettingsTexts.On, of: 2), Choice(vibration, "Off", SettingsTexts.Off, of: 2)));
        // Top row, but built last, so that the open list covers the rows below it. The names are
        // written out and not looked up by text id, so each stays in its own language.
        view.language = Row(0, "Language", SettingsTexts.Language)
            .AddDropDown("Languages", ControlWidth, "中文", "English", "Русский", "Español", "Português").At(Anchor.Right, 0, 0);
    }

    /// <summary>
    /// Returns the row itself, now with a ToggleGroup, which Choice requires.
    /// </summary>
    private static SceneObject Switches(SceneObject row) =>
        row.AddRow("Choices", Gap).At(Anchor.Right, 0, 0, ControlWidth, 80).Add<ToggleGroup>().Owner;

    private static Toggle Choice(SceneObject switches, string name, int textId, int of)
    {
        // Shares the column among the switches and the gaps between them: for three, 570 / 3 - 10
        // = 180, and 3 × 180 + 2 × 10 = 560 again. For two it gives 275.
        var choice = switches.AddChoice<Toggle>(name, switches.Require<ToggleGroup>(), textId).Sized((ControlWidth + Gap) / of - Gap, 80);
        choice.TargetGraphic = choice.Get<Image>();
        return choice;
    }

    private static void AddQuality(SceneObject switches)
    {
        var quality = switches.Add<ImageQualityToggle>();
        // The three names have to be consecutive text ids, in the order low, medium, high.
        quality.toggleLow = Choice(switches, "Low", SettingsTexts.FirstQuality, of: 3);
        quality.toggleMid = Choice(switches, "Medium", SettingsTexts.FirstQuality + 1, of: 3);
        quality.toggleHigh = Choice(switches, "High", SettingsTexts.FirstQuality + 2, of: 3);
        // The window starts with medium chosen.
        quality.toggleMid.IsOn = true;
    }

    /// <summary>
    /// The position in the list picks the text: entry 0 takes FirstControl, entry 1 the next id,
    /// and so on. A new entry therefore needs its text at the same place.
    /// </summary>
    private static void AddControls(SceneObject panel)
    {
        (string Keys, string Pad)[] controls =
            [("W A S D", "LS"), ("E", "A"), ("", "RT"), ("Tab", "Y"), ("H", "X"), ("R", "LB"), ("Space", "Start"), ("Esc", "B")];
        var head = panel.AddBox("Head").Across(Anchor.Top, -40, 70, margin: 56);
        head.AddLabel(SettingsTexts.Controls, TextStyle.Heading.Sized(44).Left).Stretch(0, 0, 300, 0);
        // Each icon is centred over its column: 174 + 52 / 2 = 200 from the right, as is 105 + 190
        // / 2 for the keys. The gamepad and its column both centre on 50.
        head.AddPicture("Mouse", Icons.Mouse, Palette.Brass).At(Anchor.Right, -174, 0, 52, 52);
        head.AddPicture("Gamepad", Icons.Gamepad, Palette.Brass).At(Anchor.Right, -24, 0, 52, 52);
        foreach (var (index, (keys, pad)) in controls.Index())
        {
            var row = panel.AddBox($"Control{index}").Across(Anchor.Top, -122 - index * 68, 64, margin: 56);
            row.AddLabel(SettingsTexts.FirstControl + index, TextStyle.Body.Sized(32).Left).Stretch(0, 0, 300, 0);
            var keyCell = row.AddRow("Keys", 0).At(Anchor.Right, -105, 0, 190, 60);
            // An empty key stands for the right mouse button, which is written in words and not as
            // a key cap.
            if (keys == "")
                keyCell.AddLabel(SettingsTexts.RightClick, TextStyle.Caption.Sized(27).In(Palette.Bone)).Sized(190, 60);
            else
                keyCell.AddKeyCap("Cap", keys);

            row.AddRow("Pad", 0).At(Anchor.Right, 0, 0, 100, 60).AddKeyCap("Cap", pad);
        }
    }

    private static void AddLinks(SceneObject foot, SetUI view)
    {
        UIBtnBase Link(string name, int textId) => foot.AddButton(name, textId).Sized(410, 84);

        view.ourBtn = Link("Contact", SettingsTexts.Contact);
        // nameof ties the link to a member of GameSettings, so renaming that member cannot
        // silently break the name.
        view.privateProto = Link("Privacy", SettingsTexts.Privacy).ShownWith(nameof(GameSettings.PrivacyPolicyPage));
        view.userProto = Link("Agreement", SettingsTexts.Agreement).ShownWith(nameof(GameSettings.UserAgreementPage));
        // Unlike the other links, this one starts hidden.
        view.aboutUs = Link("About", SettingsTexts.About).ShownWith(nameof(GameSettings.UserCentrePage)).Hidden();
    }

    private static void AddWayOut(SceneObject foot, SetUI view)
    {
        // Takes the place of the links in a level, with a warning beside it.
        view.backMenu = foot.AddButton("Leave", SettingsTexts.Leave, icon: Icons.Door).Sized(560, 84);
        foot.AddLabel(SettingsTexts.LeaveWarning, TextStyle.Caption.Left).Sized(1100, 84);
    }
}
