/*
 * Builds one dialog that holds all three lessons as hidden pages, of which one is meant to show at
 * a time. The close and Sure buttons belong to the dialog and serve every page. AddPage makes a
 * page from a lesson's type, icon, first text id and two keys, and the results go into teachPopup
 * in order.
 */
namespace Duskwend.Content;

/// <summary>The three lessons, each with the keys and the gamepad buttons that it needs.</summary>
public static class TutorialPages
{
    public static void AddTo(SceneObject layer)
    {
        var popup = layer.AddBox("TeachPopup").Hidden().Add<TeachPopup>();
        // The dialog gets text id 0 because each page brings its own title.
        var dialog = popup.Owner.AddDialog(0, 1500, 860);
        popup.closeBtn = dialog.Close;
        popup.sureBtn = dialog.Body.AddButton("Sure", SharedTexts.Understood, isPrimary: true).At(Anchor.Bottom, 0, 0);
        popup.teachPopup =
        [
            AddPage(dialog, TeachType.throwProp, Icons.Throw, SharedTexts.ThrowLesson, Key.MouseRight, Key.PadRightTrigger),
            AddPage(dialog, TeachType.hide, Icons.Cabinet, SharedTexts.HideLesson, Key.E, Key.PadA),
            AddPage(dialog, TeachType.hp, Icons.Heart, SharedTexts.HealthLesson, Key.Tab, Key.PadY),
        ];
    }

    // A lesson's three texts follow one another: its title, its body, and what its key does.
    private static SceneObject AddPage(WindowFrame dialog, TeachType type, Sprite icon, int firstText, Key key, Key padButton)
    {
        // The page hangs on the body's parent, so that it can put its title above the body. It is
        // named after its lesson type.
        var page = dialog.Body.Parent!.AddBox(type.ToString()).Hidden();
        page.AddLabel(firstText, TextStyle.Title.Sized(58), "Title").Across(Anchor.Top, -40, 88, margin: 150);
        page.AddPicture("Picture", Icons.Medal($"Lesson{type}", icon)).At(Anchor.TopLeft, 110, -215, 280, 280);
        // The picture ends at 110 + 280 = 390 and the text runs from 460 to 1390, so the 1500-wide
        // dialog keeps 110 free on both sides.
        page.AddLabel(firstText + 1, TextStyle.Body.Left, "Body").At(Anchor.TopLeft, 460, -180, 930, 350);

        var controls = page.AddInset("Controls").At(Anchor.Top, 0, -556, 1280, 104);
        // The right inset of 480 keeps the action's words clear of the keys, which are lined up
        // from the right.
        controls.AddLabel(firstText + 2, TextStyle.Body.In(Palette.Amber).Left, "Action").Stretch(36, 0, 480, 0);
        var keys = controls.AddRow("Keys", 14, Anchor.Right).Stretch(0, 0, 36, 0);
        keys.AddPicture("Mouse", Icons.Mouse, Palette.Mist).Sized(52, 52);
        // Both key caps are fixed when the page is built, so keyboard or mouse and gamepad are
        // shown side by side, whichever is in use.
        keys.AddKeyCap("Key", KeyNames.Of(key));
        keys.AddBox("Gap").Sized(30, 10);
        keys.AddPicture("Gamepad", Icons.Gamepad, Palette.Mist).Sized(52, 52);
        keys.AddKeyCap("PadButton", KeyNames.Of(padButton));
        return page;
    }
}
