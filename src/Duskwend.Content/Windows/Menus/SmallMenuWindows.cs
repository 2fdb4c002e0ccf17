/*
 * Registers four small menu windows: Bake pairs each window name with a builder, and each builder
 * lays out objects under its root and stores the controls in the view's fields. The builders share
 * no state, so one can be changed without touching the others. Three of them take their close
 * button from the frame that AddPage or AddDialog returns; the difficulty page has no frame and
 * sets no close button.
 */
namespace Duskwend.Content;

/// <summary>The chapter preview, the contact page, the stand-alone difficulty page and the dog-food pop-up.</summary>
public sealed class SmallMenuWindows : Recipe
{
    public override void Bake(PackageWriter package)
    {
        package.Window<ChapterPreviewUI>(WinName.ChapterPreviewUI, ChapterPreview);
        package.Window<ServiceUI>(WinName.ServiceUI, Contact);
        package.Window<GameModelUI>(WinName.GameModelUI, Difficulties);
        package.Window<PetFoodPopUI>(WinName.PetFoodPopUI, PetFood);
    }

    private static void ChapterPreview(SceneObject root, ChapterPreviewUI view)
    {
        var page = root.AddPage(MenuTexts.Preview);
        var panel = page.Body.AddPanel("Panel").Sized(1820, 720);
        panel.AddPlate("Picture", MenuPictures.Flats).At(Anchor.Left, 56, 0, 1072, 603);
        // The picture ends at 56 + 1072 = 1128, so a left inset of 1180 leaves a gap of 52.
        var words = panel.AddBox("Words").Stretch(1180, 58, 60, 58);
        words.AddLabel(MenuTexts.PreviewName, TextStyle.Heading, "Name").Across(Anchor.Top, 0, 90);
        // Insets run left, bottom, right, top: 100 clears the 90-high name above, and 130 keeps
        // the story off the button below.
        words.AddLabel(MenuTexts.PreviewStory, TextStyle.Story.Sized(40), "Story").Stretch(0, 130, 0, 100);
        view.previewBtn = words.AddButton("Walk", MenuTexts.PreviewWalk, isPrimary: true).At(Anchor.Bottom, 0, 0);
        (view.backBtn, view.chapterID) = (page.Close, 2);
    }

    private static void Contact(SceneObject root, ServiceUI view)
    {
        var page = root.AddPage(SettingsTexts.Contact);
        var panel = page.Body.AddPanel("Panel").Sized(1200, 640);
        panel.AddPicture("Letter", Icons.Mail, Palette.Brass).At(Anchor.Top, 0, -60, 130, 130);
        // The letter ends 60 + 130 = 190 below the top edge, so the text starts at 200.
        panel.AddLabel(SettingsTexts.ContactStory, TextStyle.Body).Stretch(90, 190, 90, 200);
        view.serviceBtn = panel.AddButton("Write", SettingsTexts.WriteToUs, isPrimary: true).At(Anchor.Bottom, 0, 64);
        view.closeBtn = page.Close;
    }

    private static void Difficulties(SceneObject root, GameModelUI view)
    {
        root.AddMarsh();
        view.mask = root.AddPlate("Mask", null, Palette.Ink.WithAlpha(0.4f));
        var column = root.AddColumn("Choices", 36);
        // The choices start fully transparent, and nothing in this builder raises the alpha again.
        view.grop = column.Add<GroupAlpha>(group => group.Alpha = 0);
        column.AddLabel(MenuTexts.ChooseDifficulty, TextStyle.Title).Sized(1200, 120);
        // The three names are found by counting up from DifficultyNames, so their texts must keep
        // consecutive ids in the order easy, normal, hard.
        view.easyBtn = column.AddButton("Easy", MenuTexts.DifficultyNames);
        view.normalBtn = column.AddButton("Normal", MenuTexts.DifficultyNames + 1);
        view.hardBtn = column.AddButton("Hard", MenuTexts.DifficultyNames + 2);
    }

    private static void PetFood(SceneObject root, PetFoodPopUI view)
    {
        var dialog = root.AddDialog(GoodsTexts.DogFood, 1500, 680);
        dialog.Body.AddPicture("Food", GoodsPictures.DogFood).At(Anchor.Top, 0, 0, 300, 300);
        var row = dialog.Body.AddRow("Buttons", 20).Across(Anchor.Bottom, 0, 100);
        view.useFoodButton = row.AddButton("Use", GoodsTexts.Use, isPrimary: true);
        view.notEnoughButton = row.AddButton("NoneLeft", GoodsTexts.NoneLeft);
        view.adsButton = row.AddButton("Video", GoodsTexts.WatchVideo, icon: Icons.Video);
        view.closeButton = dialog.Close;
    }
}
