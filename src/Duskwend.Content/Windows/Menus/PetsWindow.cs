/*
 * Builds the window for choosing a dog, and the two templates that go with it. Bake registers
 * Window, which fills a PetUI with references to its controls, then adds the filming stage and the
 * manager as separate templates. Window and stage share no object here: the window has an empty
 * RawPicture for the dog, and the stage has a camera and a turned holder for the model. Entry
 * makes the one list cell, which stays under the hidden patterns to be copied.
 */
namespace Duskwend.Content;

/// <summary>The pets window, and the stage on which a dog is filmed for it.</summary>
public sealed class PetsWindow : Recipe
{
    public override void Bake(PackageWriter package)
    {
        package.Window<PetUI>(WinName.PetUI, Window);
        package.Template("UI/UIPetShow", Stage());

        var stages = SceneObject.Draft(nameof(PetShowMgr));
        stages.Add<PetShowMgr>().content = stages.AddChild("Stages").Transform;
        package.Template("UI/PetShowMgr", stages);
    }

    private static void Window(SceneObject root, PetUI view)
    {
        var page = root.AddPage(GoodsTexts.Pets);
        view.backBtn = page.Close;
        var list = page.Body.AddPanel("List").At(Anchor.Left, 0, 0, 720, 820);
        view.petContent = list.AddColumn("Pets", 16, Anchor.Top).Stretch(48).Transform;
        list.AddLabel(GoodsTexts.PetsStory, TextStyle.Caption).Across(Anchor.Bottom, 44, 130, margin: 56);
        // The cell hangs under the hidden patterns and not in the list, so the list starts empty.
        view.petItemPrefab = Entry(root.AddPatterns());

        var stand = page.Body.AddPanel("Stand").At(Anchor.Right, 0, 0, 1170, 820);
        stand.AddPlate("Glow", Plates.Glow, Palette.Amber.WithAlpha(0.2f)).At(Anchor.Top, 0, -20, 900, 680);
        view.show3DPetImage = stand.AddBox("Dog").At(Anchor.Top, 0, -10, 680, 680).Add<RawPicture>();
        // This button and the label below it take the same strip at the foot of the stand, so they
        // would overlap if both were shown.
        view.followBtn = stand.AddButton("Follow", GoodsTexts.TakeAlong, isPrimary: true, Icons.Paw).At(Anchor.Bottom, 0, 52, 520, 100);
        view.followedObj = stand.AddLabel(GoodsTexts.ComesAlong, TextStyle.Heading.In(Palette.Moss), "Following")
            .Across(Anchor.Bottom, 52, 100).Owner;

        // The progress belongs to the button, so that it is shown and hidden with it.
        view.buyBtn = stand.AddButton("Video", GoodsTexts.WatchVideo, isPrimary: true, Icons.Video).At(Anchor.BottomRight, -64, 52);
        // Measured from the button's left edge: it starts 600 units to the left and is 560 wide,
        // which leaves a gap of 40.
        var progress = view.buyBtn.Owner.AddBox("Progress").At(Anchor.Left, -600, 0, 560, 100);
        view.label = progress.AddText("How", TextStyle.Body.Sized(34).Left).Across(Anchor.Top, 0, 52);
        view.slider = progress.AddProgressBar("Bar").At(Anchor.BottomLeft, 0, 16, 450, 14);
        view.priceText = progress.AddText("Watched", TextStyle.Number.Right).At(Anchor.BottomRight, 0, 0, 100, 50);
        view.keyPropTipCanvas = root.AddNoVideoNotice();
    }

    private static PetItem Entry(SceneObject patterns)
    {
        var button = patterns.AddCellButton("Pet").Sized(624, 180);
        var entry = button.Owner.Add<PetItem>();
        (entry.selectBtn, button.DimsWhenDisabled) = (button, false);
        // Added before the portrait and the name, so that the plate is drawn behind them.
        entry.selectedImage = entry.Owner.AddPlate("Chosen", Plates.Lit, Palette.Amber).Owner;
        entry.image = entry.Owner.AddPicture("Portrait", null).At(Anchor.Left, 20, 0, 156, 156);
        entry.title = entry.Owner.AddText("Name", TextStyle.Button.Left).Stretch(200, 12, 20, 12);
        entry.redTips = entry.Owner.AddBadge("Badge");
        return entry;
    }

    private static SceneObject Stage()
    {
        var stage = SceneObject.Draft("UIPetShow");
        // The camera sees only the UIPet layer and nothing beyond 10 units, so a dog has to be on
        // that layer to appear. The clear background leaves the picture transparent around it.
        stage.AddChild("Camera", new Vector3(0, 0.82f, -2.25f), new Vector3(10, 0, 0)).Add<Camera>(camera =>
            (camera.FieldOfView, camera.Far, camera.Mask, camera.HasStudioLight, camera.Background) =
                (30, 10, Layers.Mask(Layers.UIPet), true, Color.Clear));
        stage.Add<PetShownController>().Content = stage.AddChild("Content", default, new Vector3(0, 225, 0)).Transform;
        return stage;
    }
}
