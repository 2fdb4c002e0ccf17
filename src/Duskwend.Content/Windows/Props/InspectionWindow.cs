/*
 * Builds the inspection window on a root that carries LookUpUI. The page holds two panels, one
 * with the prop's stage and its words, the other with a bare message. Both are hidden when baked,
 * so nothing but the backdrop shows until one is switched on.
 */
namespace Duskwend.Content;

/// <summary>The inspection window: the prop on the left, to be turned, and what there is to read on the right.</summary>
public sealed class InspectionWindow : Recipe
{
    private const float ColumnWidth = 860;

    /// <summary>A drag across the prop's picture turns it about once.</summary>
    public const float TurnSpeed = 36;

    public override void Bake(PackageWriter package)
    {
        var root = Widgets.Root(nameof(WinName.LookUpUI));
        var window = root.Add<LookUpUI>();
        window.rotateSpeed = TurnSpeed;
        root.AddBackdrop(darkness: 0.84f);
        var page = root.AddBox("Page").Sized(1920, 1080);

        var view = window.viewPropPanel = page.AddBox("View").Hidden();
        // The stage is 980 wide from the left edge; the words start at 1920 - 40 - 860 = 1020,
        // which leaves 40 between them.
        var stage = view.AddBox("Stage").At(Anchor.Left, 0, 20, 980, 980);
        stage.AddPicture("Glow", Plates.Glow, Palette.Slate).Stretch(-100);
        stage.AddStagePicture("Picture");
        window.dragPanel = stage.AddTouchArea("Drag").Add<UIScrollBase>();
        stage.AddLabel(PropTexts.DragToTurn, TextStyle.Caption.Sized(28)).At(Anchor.Bottom, 0, -20, 700, 40);

        var column = view.AddBox("Words").At(Anchor.Right, -40, 0, ColumnWidth, 960);
        window.titleText = column.AddText("Title", TextStyle.Title.Sized(60).In(Palette.Amber)).Across(Anchor.Top, -20, 100);
        column.AddRule().At(Anchor.Top, 0, -126, 620, 14);
        // The scroll area ends 164 + 612 = 776 below the top, and the arrow sits just under it at
        // 780.
        window.describeScroll = column.AddScroll("Description").Across(Anchor.Top, -164, 612);
        // The text starts 800 by 100 and grows with its content, which is what gives the scroll
        // area something to move.
        window.describeText = window.describeScroll.Content.Owner.AddText("Text", TextStyle.Story.Sized(40).TopLeft)
            .Sized(ColumnWidth - 60, 100).Growing();
        window.arrow = column.AddPicture("More", Icons.Down, Palette.Amber).At(Anchor.Top, 0, -780, 44, 44).Hidden().Owner;
        window.tackBtn = Finish(column, "Take", PropTexts.Take);
        window.putdownBtn = Finish(column, "PutBack", PropTexts.PutBack);

        // The message is a sibling of the view panel, not a child, so it can be shown while the
        // prop is hidden.
        window.propMessagePanel = page.AddPanel("Message").Sized(1200, 520).Hidden();
        window.messageText = window.propMessagePanel.AddText("Text", TextStyle.Story).Stretch(80);
        package.Window(root);
    }

    /// <summary>
    /// Take and PutBack both come from here, so they share one place and the same keys. They start
    /// hidden and must be shown one at a time, or they would overlap and both answer to E.
    /// </summary>
    private static UIBtnBase Finish(SceneObject column, string name, int text) =>
        column.AddButton(name, text, isPrimary: true).At(Anchor.Bottom, 0, 24).TiedTo(Key.E, Key.PadA).Hidden();
}
