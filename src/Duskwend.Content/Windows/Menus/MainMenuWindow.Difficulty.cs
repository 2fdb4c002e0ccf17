/*
 * Builds the difficulty chooser of the title screen, with a card for each GameModel value, a large
 * picture per card for sharing, and the dialog that announces an unlocked difficulty.
 * AddDifficulties stores the pictures in the menu, makes the cards in one toggle group, then gives
 * each card its share picture. AddUnlockPanel reads the same stored pictures, so it has to run
 * afterwards.
 */
namespace Duskwend.Content;

// The three cards, the picture of each that can be shared, and the panel that announces a new difficulty.
public sealed partial class MainMenuWindow
{
    private static void AddDifficulties(SceneObject parent, MainUI menu)
    {
        var panel = parent.AddBox("Difficulties").Hidden();
        // Besides being hidden, the panel starts transparent and closed to input, so opening it
        // means undoing all three.
        menu.gameModelGroup = panel.Add<GroupAlpha>(group => (group.Alpha, group.Interactable) = (0, false));
        menu.diffSp = MenuPictures.Difficulties;

        var page = panel.AddPage(MenuTexts.ChooseDifficulty, showsScene: true);
        // AddPage ties its back button to no key, so the back keys are bound here.
        page.Close.QuietlyTiedTo(Key.Escape, Key.PadB).Calls.Add(new MethodCall(menu, nameof(menu.BackToGameUIWindow)));
        var row = page.Body.AddRow("Cards", 48);
        var cards = row.Add<UIToggleGroup>();
        menu.gameModelBtn = [.. Enum.GetValues<GameModel>().Select(difficulty => AddCard(row, cards, menu, difficulty))];
        // The share pictures hang on the panel, not on the row, which would otherwise line them up
        // among the cards.
        menu.gameModelBtn.ForEach(card => AddShareCard(panel, card));
    }

    private static DifficulteButtong AddCard(SceneObject row, ToggleGroup cards, MainUI menu, GameModel difficulty)
    {
        // The enum's value serves as an index: value 2 takes diffSp[2] and the text ids
        // DifficultyNames + 2 and DifficultyStories + 2. A new GameModel value therefore needs a
        // picture and both texts at the matching places.
        var index = (int)difficulty;
        // Three cards of 592 with two gaps of 48 take 1872 of the body's 1920.
        var card = row.AddChoice<DifficulteButtong>($"{difficulty}", cards).Sized(592, 780);
        var face = card.Owner;
        (card.mainUi, card.difIndex, card.DimsWhenDisabled) = (menu, index, false);
        face.AddPlate("Picture", menu.diffSp[index]).At(Anchor.Top, 0, -16, 560, 315);
        card.title = face.AddLabel(MenuTexts.DifficultyNames + index, TextStyle.Title.In(Color.Grey(0.5f)), "Title")
            .Across(Anchor.Top, -344, 90, 24);
        face.AddLabel(MenuTexts.DifficultyStories + index, TextStyle.Body.Sized(33).In(Palette.Mist), "Story")
            .Across(Anchor.Top, -436, 150, 40);
        card.successTime = face.AddText("BestTime", TextStyle.Number.Sized(32)).Across(Anchor.Bottom, 136, 48, 24);
        card.select = face.AddButton("Choose", MenuTexts.Choose, isPrimary: true).At(Anchor.Bottom, 0, 30, 380, 92).Hidden();
        // This is the Choose button's own object, hidden so far; showing it reveals the button.
        card.onGo = card.select.Owner;
        card.share = face.AddIconButton("Share", Icons.Share, 76).At(Anchor.TopRight, -30, -30);

        card.lockImage = face.AddPlate("Lock", null, Palette.Ink.WithAlpha(0.62f)).Stretch(4);
        card.lockImage.Owner.AddPicture("Padlock", Icons.Lock, Palette.Bone).At(Anchor.Top, 0, -110, 120, 120);
        card.lockImage.Owner.AddLabel(MenuTexts.Locked, TextStyle.Caption.In(Palette.Amber)).Across(Anchor.Bottom, 36, 90, 40);
        return card;
    }

    private static void AddShareCard(SceneObject panel, DifficulteButtong card)
    {
        // Relies on difIndex, which AddCard has set. The sprite is left empty for the game's code,
        // and catching the pointer shields the cards below.
        card.texture = panel.AddPlate($"Share{(GameModel)card.difIndex}", null).Sized(2880, 1620).Catching().Hidden();
        var page = card.texture.Owner.AddBox("Page").Sized(1920, 1080);
        page.AddPlate("Shade", Plates.Glow, Palette.Ink.WithAlpha(0.95f)).At(Anchor.Bottom, 0, -200, 2200, 760);
        page.AddText("Name", TextStyle.Display.Shadowed, "Duskwend").At(Anchor.Bottom, 0, 170, 1000, 170);
        card.des = [page.AddText("Result", TextStyle.Heading.Sized(46).Shadowed).At(Anchor.Bottom, 0, 40, 1000, 130)];

        var controls = page.AddBox("Controls");
        card.back = controls.AddIconButton("Back", Icons.Back).At(Anchor.TopLeft, 0, -44).QuietlyTiedTo(Key.Escape, Key.PadB);
        controls.AddPlate("Mount", null, Palette.Paper).At(Anchor.BottomRight, 0, 160, 400, 232);
        // Shifted by 8 both ways on a mount 16 larger in each direction, so a paper border of 8
        // shows all round.
        card.saveChild = controls.AddPlate("Thumbnail", null).At(Anchor.BottomRight, -8, 168, 384, 216);
        card.saveButton = controls.AddButton("Save", MenuTexts.SavePicture, isPrimary: true).At(Anchor.BottomRight, 0, 44, 400, 96);
        card.flash = card.texture.Owner.AddPlate("Flash", null).Hidden();
    }

    private static void AddUnlockPanel(SceneObject root, MainUI menu)
    {
        var panel = root.AddBox("Unlocked").Hidden().Add<UnlockDiff>();
        var dialog = panel.Owner.AddDialog(MenuTexts.Unlocked, 1100, 960);
        var body = dialog.Body;
        (panel.mainUi, panel.close, menu.unlockDiffPanel) = (menu, dialog.Close, panel);
        // The pictures lie on the same spot, in the order of diffSp, so diffImages[1] shows
        // diffSp[1]. They end at 405, and the name follows at 416.
        panel.diffImages =
            [.. menu.diffSp.Select((picture, index) => body.AddPlate($"Image{index}", picture).At(Anchor.Top, 0, 0, 720, 405))];
        panel.diff = body.AddText("Name", TextStyle.Heading.Sized(72)).Across(Anchor.Top, -416, 100);
        body.AddLabel(MenuTexts.UnlockedHint, TextStyle.Caption).Across(Anchor.Top, -516, 90);
        panel.okBtn = body.AddButton("Accept", MenuTexts.TryIt, isPrimary: true, Icons.Video).At(Anchor.Bottom, 0, 0, 480, 100);
    }
}
