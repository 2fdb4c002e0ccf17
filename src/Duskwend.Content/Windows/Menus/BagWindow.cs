/*
 * Lays out the bag window and bakes it under the name PackageUI. Each part is drawn and then
 * stored in a field of the PackageUI view, through which the game's code reaches it. Cell makes
 * the pattern for one item, and AddDetails fills the panel that describes the selected one.
 */
namespace Duskwend.Content;

/// <summary>The bag: slots at the left, the selected goods at the right.</summary>
public sealed class BagWindow : Recipe
{
    private const float SlotSize = 220;

    public override void Bake(PackageWriter package) => package.Window<PackageUI>(WinName.PackageUI, (root, view) =>
    {
        var page = root.AddPage(GoodsTexts.Bag);
        view.backButton = page.Close;
        var shelf = page.Body.AddPanel("Shelf").At(Anchor.Left, 0, 0, 820, 820);
        view.bgContent = shelf.AddBox("Slots").Transform;
        // Nine slots, row by row from the top left, 240 apart, which leaves gaps of 20. Slot 5 has
        // column 2 and row 1, so it lands at x 240, y 0; slot 0 lands at -240, 240.
        for (var slot = 0; slot < 9; slot++)
            view.bgContent.Owner.AddInset("Slot").At(Anchor.Middle, (slot % 3 - 1) * 240, (1 - slot / 3) * 240, SlotSize, SlotSize);

        view.content = shelf.AddBox("Cells").Transform;
        view.itemPrefab = Cell(root.AddPatterns());
        // The panels take 820 and 1070 of the body's 1920, leaving 30 between them. The inset of
        // 64 leaves 942 by 692 for the details.
        AddDetails(page.Body.AddPanel("Details").At(Anchor.Right, 0, 0, 1070, 820).AddBox("Inside").Stretch(64), view);
        view.keyPropTipCanvas = root.AddNoVideoNotice();
    });

    /// <summary>
    /// A cell has the size of a slot, so change both through SlotSize.
    /// </summary>
    private static PropItem Cell(SceneObject patterns)
    {
        var button = patterns.AddCellButton("Cell").Sized(SlotSize, SlotSize);
        var cell = button.Owner.Add<PropItem>();
        cell.selectButton = button;
        cell.selectedObj = cell.Owner.AddPlate("Chosen", Plates.Lit, Palette.Amber).Owner;
        cell.image = cell.Owner.AddPicture("Picture", null).Stretch(22);
        cell.countText = cell.Owner.AddText("Count", TextStyle.Number.Right.Shadowed).Across(Anchor.Bottom, 8, 52, margin: 18);
        cell.TipObj = cell.Owner.AddBadge("Badge");
        return cell;
    }

    private static void AddDetails(SceneObject inside, PackageUI view)
    {
        var stand = inside.AddBox("Stand").At(Anchor.TopLeft, 0, 0, 300, 300);
        stand.AddPicture("Glow", Plates.Glow, Palette.Amber.WithAlpha(0.22f)).Stretch(-40);
        view.iconImage = stand.AddPicture("Picture", null);
        view.nameText = inside.AddText("Name", TextStyle.Title.Left).At(Anchor.TopRight, 0, -30, 600, 100);
        view.countText = inside.AddText("Count", TextStyle.Number.Left).At(Anchor.TopRight, 0, -134, 600, 56);
        view.idText = inside.AddText("Number", TextStyle.Caption.Left).At(Anchor.TopRight, 0, -196, 600, 44);
        view.getDateText = inside.AddText("Date", TextStyle.Caption.Left).At(Anchor.TopRight, 0, -240, 600, 44);
        inside.AddRule().Across(Anchor.Top, -320, 14);
        // The story starts 30 below the rule, which ends at 334, and stops at 140 from the bottom,
        // just above the remaining time, which reaches 138.
        view.describeText = inside.AddText("Story", TextStyle.Body.TopLeft).Stretch(0, 140, 0, 364);
        view.remainTimeText = inside.AddText("TimeLeft", TextStyle.Caption.Left).At(Anchor.BottomLeft, 0, 104, 400, 34);
        view.useButton = inside.AddButton("Use", 0, isPrimary: true).At(Anchor.BottomRight, 0, 0);

        // One more of whatever is selected, for a video.
        inside.AddButton("Video", GoodsTexts.WatchVideo, icon: Icons.Video).At(Anchor.BottomRight, -464, 0)
            .Calls.Add(new MethodCall(view, nameof(view.GotoAds)));
        // The button is made with text id 0, yet this lookup relies on it having a text.
        view.useButtonText = view.useButton.Owner.GetInChildren<Text>()!;

        // The window hides the button's first child whenever it gives the button a text.
        view.useButton.Owner.AddPicture("Video", Icons.Video, Palette.Bone).Sized(52, 52).Transform.SiblingIndex = 0;
    }
}
