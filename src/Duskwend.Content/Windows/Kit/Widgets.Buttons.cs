namespace Duskwend.Content;

public static partial class Widgets
{
    /// <summary>The tints of a button's plate: the thing to do next, and everything else.</summary>
    public static readonly Color Primary = Color.Hex(0xF23A2E);
    public static readonly Color Plain = Color.Hex(0x587C92);

    /// <summary>A plate of 440 by 100 with its text on a child named "Label".</summary>
    public static UIBtnBase AddButton(this SceneObject parent, string name, int textId, bool isPrimary = false, Sprite? icon = null)
    {
        var plate = parent.AddPlate(name, Plates.Button, isPrimary ? Primary : Plain).Sized(440, 100).Catching();
        plate.Owner.AddPlate("Patina", Plates.Button, Palette.Paper.WithAlpha(0.16f));
        plate.Owner.AddPlate("Frame", Plates.Frame, Palette.Brass.WithAlpha(0.75f));
        var button = plate.Owner.AddControl<UIBtnBase>(plate, plate.Owner.AddPlate("Lit", Plates.Lit, Palette.Amber));
        button.FocusPriority = isPrimary ? 2 : 0;
        if (icon != null)
            plate.Owner.AddPicture("Icon", icon, Palette.Bone).At(Anchor.Left, 28, 0, 52, 52);
        plate.Owner.AddLabel(textId, TextStyle.Button).Stretch(icon == null ? 26 : 92, 8, 26, 8);
        return button;
    }

    /// <summary>A round button with an icon and, given a text, a caption below it.</summary>
    public static UIBtnBase AddIconButton(this SceneObject parent, string name, Sprite icon, float size = 104, int captionId = 0)
    {
        var disc = parent.AddPicture(name, Plates.Disc, Palette.Night.WithAlpha(0.82f)).Sized(size, size).Catching().Owner;
        disc.AddPicture("Rim", Plates.Ring, Palette.Brass.WithAlpha(0.7f));
        var lit = disc.AddPicture("Lit", Plates.Ring, Palette.Amber).Stretch(-2);
        var picture = disc.AddPicture("Icon", icon, Palette.Bone).Stretch(size * 0.21f);
        if (captionId != 0)
            disc.AddLabel(captionId, TextStyle.Caption.In(Palette.Bone).Shadowed).At(Anchor.Bottom, 0, -54, size + 84, 46);
        return disc.AddControl<UIBtnBase>(picture, lit);
    }

    /// <summary>A round button that is worked by its keys during play, and so does not ask for the mouse.</summary>
    public static UIBtnBase AddHudButton(this SceneObject parent, string name, Sprite icon, params Key[] keys)
    {
        var button = parent.AddIconButton(name, icon, 112).TiedTo(keys);
        button.Require<Image>().Color = Palette.Ink.WithAlpha(0.45f);
        button.IsNavigable = false;
        return button;
    }

    /// <summary>A line of a menu, 640 by 96: bare words that light up.</summary>
    public static UIBtnBase AddMenuButton(this SceneObject parent, string name, int textId)
    {
        var line = parent.AddTouchArea(name).Sized(640, 96);
        var lit = line.AddPlate("Lit", Plates.Fade, Palette.Amber.WithAlpha(0.2f));
        line.AddPicture("Lozenge", Plates.Lozenge, Palette.Brass).At(Anchor.Left, 22, 0, 16, 16);
        var label = line.AddLabel(textId, TextStyle.Title.Sized(56).Left.Shadowed).Stretch(64, 0, 12, 0);
        return line.AddControl<UIBtnBase>(label, lit);
    }

    /// <summary>The word in the lower right corner that skips what is playing.</summary>
    public static UIBtnBase AddSkipButton(this SceneObject parent)
    {
        var area = parent.AddTouchArea("Skip").At(Anchor.BottomRight, -70, 56, 460, 84);
        var label = area.AddLabel(SharedTexts.Skip, TextStyle.Button.Right.Shadowed).Stretch(0, 0, 190, 0);
        area.AddPicture("Icon", Icons.Skip, Palette.Brass).At(Anchor.Right, -132, 0, 46, 46);
        var button = area.AddControl<UIBtnBase>(label, null).TiedTo(Key.Space, Key.PadStart);
        area.RequireChild("Key").At(Anchor.Right, -16, 0, 44, 44);
        button.IsNavigable = false;
        return button;
    }

    /// <summary>An empty recess that can be chosen: a slot, a card, a row of a list.</summary>
    public static UIBtnBase AddCellButton(this SceneObject parent, string name) => parent.AddCell<UIBtnBase>(name);

    /// <summary>Ties keys to a button and shows the first that suits the device on a cap at its lower edge (child "Key").</summary>
    public static T TiedTo<T>(this T button, params Key[] keys) where T : Button
    {
        var cap = button.Owner.AddKeyCap("Key", "").At(Anchor.Bottom, 0, -26, 44, 44);
        var binding = button.Owner.Add<KeyBinding>();
        (binding.Keys, binding.Hint, binding.HintText) = (keys, cap, cap.GetInChildren<Text>());
        return button;
    }

    /// <summary>Ties keys to a button without showing them.</summary>
    public static T QuietlyTiedTo<T>(this T button, params Key[] keys) where T : Button
    {
        button.Owner.Add<KeyBinding>().Keys = keys;
        return button;
    }

    /// <summary>A key cap, as wide as its word.</summary>
    public static SceneObject AddKeyCap(this SceneObject parent, string name, string key)
    {
        var cap = parent.AddPlate(name, Plates.KeyCap).Sized(44, 44).Owner;
        cap.Add<StackLayout>(row => (row.FitsContent, row.Padding) = (true, new Vector2(14, 0)));
        var word = cap.AddText("Word", TextStyle.Number.Sized(26).In(Palette.Bone), key).Sized(20, 40);
        (word.Fit, word.Wraps) = (TextFit.Width, false);
        return cap;
    }

    private static T AddCell<T>(this SceneObject parent, string name) where T : Control, new()
    {
        var plate = parent.AddPlate(name, Plates.Inset).Catching();
        return plate.Owner.AddControl<T>(null, plate.Owner.AddPlate("Lit", Plates.Lit, Palette.Amber.WithAlpha(0.6f)));
    }

    private static T AddControl<T>(this SceneObject owner, Graphic? target, Graphic? highlight) where T : Control, new() =>
        owner.Add<T>(control => (control.TargetGraphic, control.Highlight) = (target, highlight));
}
