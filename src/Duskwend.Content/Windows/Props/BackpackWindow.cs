/*
 * Builds the backpack window on a root that carries KnapsackUI, which the helpers fill with their
 * controls. Bake must create itemGrop before calling AddPreview and AddSlots, since both build
 * inside it, and hands the finished root to the package last. The description is a cover on the
 * frame's body, outside itemGrop, so the items can be hidden without it.
 */
namespace Duskwend.Content;

/// <summary>The backpack window: the chosen item in the middle, and a row of slots below it.</summary>
public sealed class BackpackWindow : Recipe
{
    private const int Slots = 8;
    private const float SlotSize = 168;
    private const float SlotGap = 20;

    public override void Bake(PackageWriter package)
    {
        var root = Widgets.Root(nameof(WinName.KnapsackUI));
        var window = root.Add<KnapsackUI>();
        // Shares the inspection window's speed, so both windows are set to the same turning rate.
        window.rotateSpeed = InspectionWindow.TurnSpeed;
        var frame = root.AddPage(HudTexts.Backpack, showsScene: true);
        window.closeButton = frame.Close.QuietlyTiedTo(Key.Tab, Key.PadY);
        window.settingBtn = frame.Title.Owner.Parent!.AddIconButton("Settings", Icons.Gear, captionId: PropTexts.Settings)
            .At(Anchor.TopRight, 0, -44).Hidden();
        window.settingBtn.FocusPriority = -1;

        window.itemGrop = frame.Body.AddBox("Items");
        AddPreview(window);
        AddSlots(window);
        AddDescription(frame.Body, window);
        package.Window(root);
    }

    private static void AddPreview(KnapsackUI window)
    {
        var items = window.itemGrop;
        var stage = items.AddBox("Stage").At(Anchor.Top, 0, 40, 560, 560);
        // A negative inset grows the glow 120 past the stage on each side, to 800 by 800.
        stage.AddPicture("Glow", Plates.Glow, Palette.Slate.WithAlpha(0.7f)).Stretch(-120);
        // This is the view for when nothing is chosen: the hint shows while the name and the
        // Examine button start hidden. The field keeps the label's owner, so the whole object can
        // be switched.
        window.emptyHint = items.AddLabel(PropTexts.ChooseAnItem, TextStyle.Story.In(Palette.Mist)).At(Anchor.Top, 0, -150, 860, 200).Owner;
        window.renderImage = stage.AddStagePicture("Picture");
        window.dragPanle = stage.AddTouchArea("Drag").Add<UIScrollBase>();
        window.propDescribe = items.AddText("Name", TextStyle.Heading).At(Anchor.Top, 0, -520, 1000, 72).Hidden();
        window.checkBtn = items.AddButton("Examine", PropTexts.Examine, icon: Icons.Eye).At(Anchor.Top, -600, -200).Hidden();
        window.useButton = items.AddButton("Use", PropTexts.Use, isPrimary: true, Icons.Hand).At(Anchor.Top, 600, -200)
            .TiedTo(Key.E, Key.PadX);
    }

    private static void AddSlots(KnapsackUI window)
    {
        // The width is 8 * (168 + 20) + 14 = 1518. Eight slots with seven gaps take 1484, so they
        // fit without scrolling.
        window.itemScroll = window.itemGrop.AddScroll("Slots", isHorizontal: true, SlotGap)
            .At(Anchor.Bottom, 0, -10, Slots * (SlotSize + SlotGap) + 14, SlotSize + 44);
        // Slots join window.items in the order they are laid out, so an index in the list is also
        // a position in the row.
        for (var i = 0; i < Slots; i++)
        {
            var button = window.itemScroll.Content.Owner.AddCellButton("Slot").Sized(SlotSize, SlotSize);
            var slot = button.Owner.Add<BackpackItem>();
            slot.btn = button;
            slot.bg = button.Owner.AddPlate("Chosen", Plates.Frame, Palette.Amber).Hidden().Owner;
            slot.icon = button.Owner.AddPicture("Icon", null).Stretch(16);
            // An empty slot has no sprite to draw, so just the image is disabled; its object stays
            // active.
            slot.icon.IsEnabled = false;
            slot.propCount = button.Owner.AddText("Count", TextStyle.Number.Right.Shadowed).At(Anchor.BottomRight, -14, 8, 90, 48).Hidden();
            window.items.Add(slot);
        }
    }

    private static void AddDescription(SceneObject body, KnapsackUI window)
    {
        // The cover reaches 400 beyond the body on each side, so it also catches clicks outside
        // the panel.
        var cover = body.AddTouchArea("Description").Stretch(-400).Hidden();
        // The whole cover is one button: a click anywhere on it counts, as do Escape, PadB and E.
        // The cross drawn below is therefore a plain picture with no button of its own.
        window.describeBtn = cover.Add<UIBtnBase>().QuietlyTiedTo(Key.Escape, Key.PadB, Key.E);
        var panel = cover.AddPlate("Panel", Plates.Panel).At(Anchor.Middle, 0, 40, 1200, 600).Owner;
        window.propName = panel.AddText("Name", TextStyle.Title.Sized(58).In(Palette.Amber)).Across(Anchor.Top, -44, 88, margin: 130);
        panel.AddRule().At(Anchor.Top, 0, -140, 600, 14);
        panel.AddPicture("Close", Icons.Close, Palette.Bone).At(Anchor.TopRight, -44, -44, 52, 52);
        window.describeText = panel.AddText("Text", TextStyle.Story).Stretch(100, 60, 100, 170);
    }
}
