/*
 * Builds the parts of the HUD that the player works: the touch areas and stick, the key legend,
 * the menu buttons and the hand buttons. Each Add method is called once from Bake, hangs its
 * widgets under the object it is given and stores them in the shared GameUI, which is how the
 * running HUD finds them. The round buttons all come from Button, which restyles the kit's HUD
 * button.
 */
namespace Duskwend.Content;

public sealed partial class HudWindow
{
    private static void AddSticks(SceneObject root, GameUI hud)
    {
        // The look area is left unplaced and so fills the root. The walk area comes after it and
        // lies in front of it in the lower left corner.
        hud.rightJoyStick = root.AddTouchArea("LookArea").Add<UIScrollBase>();

        var area = root.AddTouchArea("WalkArea").At(Anchor.BottomLeft, 0, 0, 520, 480);
        area.Add<GroupAlpha>();
        var stick = area.AddPicture("Stick", HudPictures.DarkDisc).Sized(260, 260).Hidden().Owner;
        stick.AddPicture("Rim", Plates.Ring, Palette.Brass.WithAlpha(0.6f));
        (hud.viewPivot, hud.pot) = (stick.Rect, stick.AddPicture("Knob", Plates.Disc, Palette.Bone.WithAlpha(0.55f)).Sized(100, 100).Rect);
        // The knob and the joystick use the rectangles stored in hud just above, so those must be
        // set first.
        area.Add<StickKnob>().knob = hud.pot;
        area.Add<Joystick>(joystick => (joystick.viewPivot, joystick.pot) = (hud.viewPivot, hud.pot));
        hud.leftJoyStick = area.Add<UIScrollBase>();

        var legend = area.Add<ControlLegend>();
        legend.stick = stick;
        // Both legends stand in the same place. The keyboard's starts visible and the gamepad's
        // hidden, and ControlLegend holds both.
        legend.keyboard = Legend(area, "Keyboard", walk: "WASD", KeyNames.Of(Key.E), KeyNames.Of(Key.R), KeyNames.Of(Key.M));
        legend.gamepad =
            Legend(area, "Gamepad", walk: "LS", KeyNames.Of(Key.PadA), KeyNames.Of(Key.PadLeftBumper), KeyNames.Of(Key.PadSelect)).Hidden();
    }

    // The play mode is listed too: its button is away in the lesson and on Easy, where its key says why.
    private static SceneObject Legend(SceneObject area, string name, string walk, string use, string shake, string mode)
    {
        // Four rows of 44 with three gaps of 8 need 200, which fits the height of 212. A fifth row
        // would not.
        var legend = area.AddColumn(name, 8, Anchor.BottomLeft).At(Anchor.BottomLeft, Margin, 44, 420, 212);
        legend.Add<GroupAlpha>().Alpha = 0.55f;
        (string Key, int Text)[] rows =
            [(walk, HudTexts.Walk), (use, HudTexts.Use), (shake, HudTexts.ShakeLight), (mode, HudTexts.PlayMode)];
        foreach (var (key, text) in rows)
        {
            var row = legend.AddRow("Row", 14, Anchor.Left).Sized(420, 44);
            row.AddKeyCap("Key", key);
            row.AddLabel(text, TextStyle.Caption.Sized(27).Left.In(Palette.Bone).Shadowed).Sized(300, 44);
        }

        return legend;
    }

    private static void AddMenuButtons(SceneObject row, GameUI hud)
    {
        hud.modelsBtn = Button(row, "PlayMode", Icons.Lantern, HudTexts.PlayMode, Key.M, Key.PadSelect);
        // The name "Icon" is given by AddIconButton, so the two must agree. The practice and ghost
        // pictures lie over this one and start hidden.
        hud.normalImage = hud.modelsBtn.Owner.RequireChild("Icon").Require<Image>();
        hud.trainImage = hud.modelsBtn.Owner.AddPicture("Practice", Icons.Book, Palette.Amber).Stretch(22).Hidden();
        hud.ghostImage = hud.modelsBtn.Owner.AddPicture("Ghost", Icons.Ghost, Palette.Amber).Stretch(22).Hidden();
        hud.modleSelectRed = hud.modelsBtn.Owner.AddBadge("New").Require<Image>();
        hud.modleRemainTime = hud.modelsBtn.Owner.AddText("TimeLeft", TextStyle.Number.Sized(28).Shadowed)
            .At(Anchor.Bottom, 0, -108, 160, 36).Hidden();

        (hud.modesAfterLessonText, hud.modesOnHarderNightsText) = (PlayModeTexts.AfterTheLesson, PlayModeTexts.OnHarderNights);
        // The notice hangs from the row's parent, since a child of the row would be laid out as
        // another button. The row must therefore already have a parent. At 215 down it clears the
        // captions, which end at 40 + 96 + 68 = 204.
        hud.modeNotice = row.Parent!.AddText("ModeNotice", TextStyle.Caption.Sized(30).Right.In(Palette.Bone).Shadowed)
            .At(Anchor.TopRight, -Margin, -215, 560, 80).Hidden();

        hud.getClueBtn = Button(row, "Clue", Icons.Paw, HudTexts.Clue, Key.H, Key.PadX);
        hud.tipsSeleceRed = hud.getClueBtn.Owner.AddBadge("New").Require<Image>();

        // The cap shows the first key that suits the device, so Tab must stay ahead of Escape to
        // be the one displayed.
        hud.bagBtn = Button(row, "Backpack", Icons.Satchel, HudTexts.Backpack, Key.Tab, Key.Escape, Key.PadY);
        hud.bagCanvas = hud.bagBtn.Owner.Add<GroupAlpha>();
    }

    private static void AddHandButtons(SceneObject root, GameUI hud)
    {
        hud.lookPoint = root.AddPicture("Aim", HudPictures.DarkDisc).Sized(30, 30).Hidden().Owner;
        hud.lookPoint.AddPicture("Rim", Plates.Ring, Palette.Bone);
        hud.lookPoint.AddPicture("Dot", Plates.Disc, Palette.Bone).Sized(8, 8);
        // Throw and Fire share one place and the same keys, so only one of them should be shown at
        // a time.
        hud.throwBtn = HandButton("Throw", Icons.Throw, HudTexts.Throw);
        hud.fireBtn = HandButton("Fire", Icons.Crosshair, HudTexts.Fire);
        hud.hideBtn = Button(root, "ComeOut", Icons.Door, HudTexts.ComeOut, Key.E, Key.MouseLeft, Key.PadA).Hidden();
        // The anchors are set by hand because At would also move the pivot to the bottom edge. The
        // pivot stays in the middle, so the button throbs about its centre.
        hud.hideBtn.Rect.AnchorMin = hud.hideBtn.Rect.AnchorMax = Anchor.Bottom;
        hud.hideBtn.Rect.AnchoredPosition = new Vector2(0, 290);
        hud.hideBtnAnim = Throb(hud.hideBtn.Owner, TweenedProperty.Scale, 1.18f, seconds: 0.5f);

        UIBtnBase HandButton(string name, Sprite icon, int caption) =>
            Button(root, name, icon, caption, Key.MouseRight, Key.PadRightTrigger)
                .At(Anchor.BottomRight, -Margin - 40, 124, 112, 112).Hidden();
    }

    private static UIBtnBase Button(SceneObject parent, string name, Sprite icon, int caption, params Key[] keys)
    {
        var button = parent.AddHudButton(name, icon, keys).Sized(96, 96);
        // AddHudButton has tinted the plate dark. DarkDisc already holds its own darkness, so the
        // tint goes back to white or it would be darkened twice.
        var disc = button.Require<Image>();
        (disc.Sprite, disc.Color) = (HudPictures.DarkDisc, Color.White);
        button.audioBtn = AudioName.None;
        // The key cap reaches 26 below the button and the caption's top is at -68 + 38 = -30,
        // which leaves a gap of 4 between them.
        button.Owner.AddLabel(caption, TextStyle.Caption.Sized(26).In(Palette.Bone).Shadowed, "Caption").At(Anchor.Bottom, 0, -68, 156, 38);
        return button;
    }
}
