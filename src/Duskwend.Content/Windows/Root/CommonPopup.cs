/*
 * Builds the shared dialog once, with every part it may need, and stores the parts in CommonPoupu
 * so that an opening can fill and show them. The panel is a vertical stack, so the order of
 * creation is the order on screen: AddWordsAndPictures must run before AddButtons. Parts that
 * belong to a corner are taken out of the layout. AddPictureLists adds no objects and just fills
 * the two lists of sprites.
 */
namespace Duskwend.Content;

/// <summary>The shared dialog: a panel that grows to hold whichever of its parts an opening shows.</summary>
public static class CommonPopup
{
    private const float Width = 1140;
    /// <summary>
    /// Leaves 100 free on each side of the text: 1140 - 200 = 940.
    /// </summary>
    private const float TextWidth = Width - 200;

    public static void AddTo(SceneObject layer)
    {
        var root = layer.AddBox("CommonPopup").Hidden();
        // The dialog is both hidden and scaled to zero, so making it active is not enough; its
        // scale must be raised as well.
        root.Transform.LocalScale = Vector3.Zero;
        root.AddBackdrop().SwallowingBack();
        var popup = root.Add<CommonPoupu>();

        // The 600 is a starting height. The stack fits its content, with 20 between parts and 62
        // above and below.
        var panel = root.AddPanel("Panel").Sized(Width, 600);
        panel.Add<StackLayout>(stack =>
            (stack.IsVertical, stack.FitsContent, stack.Spacing, stack.Padding) = (true, true, 20, new Vector2(0, 62)));
        AddWordsAndPictures(popup, panel);
        AddButtons(popup, panel);

        popup.dogFood = panel.AddPicture("DogFood", Icons.Bone, Palette.Bone).At(Anchor.TopLeft, 60, -52, 60, 60).Hidden();
        // Outside the layout the bone keeps its corner and adds no height to the stack.
        popup.dogFood.Owner.OutOfLayout();
        popup.dogFoodCount = popup.dogFood.Owner.AddText("Count", TextStyle.Number.Left).At(Anchor.Left, 72, 0, 120, 56);
        AddPictureLists(popup);
    }

    private static void AddWordsAndPictures(CommonPoupu popup, SceneObject panel)
    {
        var rubric = TextStyle.Caption.In(Palette.Brass) with { Typeface = Typeface.Serif, Tracking = 0.22f };
        // The rubric and the icon each exist twice. The NAD ones start visible and the AD ones
        // hidden, and the AD icon is lower, 150 against 230.
        popup.titleNAD = panel.AddLabel(SharedTexts.Notice, rubric, "TitleNAD").Sized(640, 42);
        popup.titleAD = panel.AddLabel(SharedTexts.Notice, rubric, "TitleAD").Sized(640, 42).Hidden();
        // The height starts at 0 and grows with the words, as for the two content texts below.
        popup.title = panel.AddText("Title", TextStyle.Title.Sized(60)).Sized(TextWidth, 0).Growing();
        popup.iconNAD = panel.AddPicture("IconNAD", null).Sized(420, 230);
        popup.iconAD = panel.AddPicture("IconAD", null).Sized(420, 150).Hidden();
        popup.rawIcon = panel.AddBox("RawIcon").Sized(420, 340).Hidden().Add<RawPicture>();

        // The first line says the same words, so the caption under a raw picture stays out of sight.
        popup.RawText = popup.rawIcon.Owner.AddText("RawText", TextStyle.Caption).Across(Anchor.Bottom, 0, 40).Hidden();
        popup.content = panel.AddText("Content", TextStyle.Body.Sized(40)).Sized(TextWidth, 0).Growing();
        popup.content1 = panel.AddText("Content1", TextStyle.Caption.Sized(34)).Sized(TextWidth, 0).Growing();
    }

    private static void AddButtons(CommonPoupu popup, SceneObject panel)
    {
        var row = panel.AddRow("Buttons", 40, Anchor.Bottom).Sized(TextWidth, 110);
        // Both buttons are made with text id 0; their Text components are kept below so that an
        // opening can write the real captions.
        popup.btn1 = row.AddButton("Button1", 0, isPrimary: true);
        popup.btn2 = row.AddButton("Button2", 0);
        popup.bt1Text = popup.btn1.Owner.GetInChildren<Text>()!;
        popup.bt2Text = popup.btn2.Owner.GetInChildren<Text>()!;
        popup.close = panel.AddCloseButton();
        popup.close.Owner.OutOfLayout();
    }

    private static void AddPictureLists(CommonPoupu popup)
    {
        // Each entry carries its own index because the numbers have gaps: Locked is third in the
        // list but has index 4, and there is no 5.
        popup.Icon =
        [
            new() { index = 2, texture = Icons.Medal("Revival", Icons.FullHeart, Palette.Blood) },
            new() { index = 3, texture = Icons.Medal("Rating", Icons.Star) },
            new() { index = 4, texture = Icons.Medal("Locked", Icons.Lock) },
            new() { index = 6, texture = Icons.Medal("News", Icons.Bell) },
        ];
        // These sprites have no index beside them and are told apart by name. The last one joins
        // two medicine models, moved about 0.03 to either side so that both can be seen.
        popup.propIcon =
        [
            Icons.Medal(PopupIcon.Hint, Icons.Lantern),
            Icons.Medal(PopupIcon.Ghost, Icons.Ghost, Palette.Bone),
            .. GoodsPictures.All,
            IconPainter.Sprite(PopupIcon.OneBottle, ItemModels.Medicine()),
            IconPainter.Sprite(PopupIcon.TwoBottles,
                ItemModels.Medicine().At(0.034f, 0, -0.03f).Add(ItemModels.Medicine().At(-0.03f, 0, 0.02f))),
        ];
    }
}
