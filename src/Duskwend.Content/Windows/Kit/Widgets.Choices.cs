/*
 * Builds the form controls of a window: toggles, sliders, progress bars, drop-downs and text
 * inputs. Each method adds a child to the parent, draws its parts with the plate, picture and text
 * helpers, hands them to the control's component and returns that component for the caller to
 * place and wire. Nothing is remembered between calls.
 */
namespace Duskwend.Content;

public static partial class Widgets
{
    private const float FieldHeight = 80;

    /// <summary>One of a group, lit when chosen: a tab or a card. Without a text it is left empty.</summary>
    public static T AddChoice<T>(this SceneObject parent, string name, ToggleGroup? group, int textId = 0) where T : Toggle, new()
    {
        // The size is a default that a caller can replace by calling Sized again on the result, as
        // the difficulty cards do.
        var toggle = parent.AddCell<T>(name).Sized(220, FieldHeight);
        toggle.Group = group;
        toggle.Mark = toggle.Owner.AddPlate("Chosen", Plates.Lit, Palette.Amber).Hidden().Owner;
        if (textId != 0)
            toggle.Owner.AddLabel(textId, TextStyle.Button.Sized(36)).Stretch(14, 4, 14, 4);
        return toggle;
    }

    public static Slider AddSlider(this SceneObject parent, string name, float min, float max, bool wholeNumbers = false)
    {
        // The touch area is 64 high, so the pointer need not hit the track itself, which is 10
        // high.
        var area = parent.AddTouchArea(name).Sized(560, 64);
        // The margin of 22 leaves a track of 516 in the 560, so a handle 42 wide, centred on
        // either end, reaches 21 past it and stays inside the area.
        var track = area.AddPlate("Track", Plates.Pill, Palette.Mist.WithAlpha(0.2f)).Across(Anchor.Middle, 0, 10, margin: 22).Owner;
        var fill = track.AddPlate("Fill", Plates.Pill, Palette.Brass);
        var handle = track.AddBox("Handle").Sized(42, 42);
        var lit = handle.AddPicture("Lit", Plates.Glow, Palette.Amber.WithAlpha(0.6f)).Stretch(-24);
        var slider = area.AddControl<Slider>(handle.AddPicture("Knob", Plates.Lozenge, Palette.Amber), lit);
        (slider.Min, slider.Max, slider.WholeNumbers, slider.Fill, slider.Handle) = (min, max, wholeNumbers, fill.Rect, handle.Rect);
        return slider;
    }

    /// <summary>A slider from 0 to 1 that only shows its value.</summary>
    public static Slider AddProgressBar(this SceneObject parent, string name)
    {
        var track = parent.AddPlate(name, Plates.Pill, Palette.Mist.WithAlpha(0.2f)).Sized(560, 14).Owner;
        var fill = track.AddPlate("Fill", Plates.Pill, Palette.Brass).Rect;
        // With no handle and no input the bar can be moved by code alone. Being disabled would
        // normally dim it, hence the last flag. Min and Max keep the component's defaults.
        return track.Add<Slider>(bar => (bar.Fill, bar.Interactable, bar.DimsWhenDisabled) = (fill, false, false));
    }

    public static DropDown AddDropDown(this SceneObject parent, string name, float width, params string[] options)
    {
        var dropDown = parent.AddCell<DropDown>(name).Sized(width, FieldHeight);
        dropDown.Options = [.. options];
        dropDown.Caption = dropDown.Owner.AddText("Caption", TextStyle.Body.Left).Stretch(28, 0, 76, 0);
        dropDown.Owner.AddPicture("Arrow", Icons.Down, Palette.Brass).At(Anchor.Right, -22, 0, 44, 44);

        var sheet = dropDown.Owner.AddTouchArea("Sheet").Hidden();
        dropDown.Sheet = sheet.Add<Button>(fold => fold.IsNavigable = false).QuietlyTiedTo(Key.Escape, Key.PadB);
        // The height of 0 is a start: the stack layout below fits the list to its rows.
        var list = sheet.AddPlate("List", Plates.Button, Palette.Slate * 1.9f).At(Anchor.Top, 0, 0, width, 0).Catching().Owner;
        list.Add<StackLayout>(rows => (rows.IsVertical, rows.FitsContent, rows.Spacing, rows.Padding) = (true, true, 6, new Vector2(10)));
        // One row is made, however many options there are. It is 20 narrower than the list, for
        // the padding of 10 on each side.
        var row = list.AddCell<Button>("Row").Sized(width - 20, 72).Owner;
        row.AddText("Caption", TextStyle.Body.Left).Stretch(18, 0, 66, 0);
        row.AddPicture(DropDown.MarkName, Icons.Check, Palette.Amber).At(Anchor.Right, -14, 0, 40, 40);
        // Taken out of the layout, or the stack would place the frame as another row.
        list.AddPlate("Frame", Plates.Frame, Palette.Brass).Owner.OutOfLayout();
        return dropDown;
    }

    public static TextInput AddTextInput(this SceneObject parent, string name, int promptId)
    {
        var input = parent.AddCell<TextInput>(name).Sized(800, FieldHeight);
        input.Prompt = input.Owner.AddLabel(promptId, TextStyle.Caption.Left, "Prompt").Stretch(28, 0, 28, 0);
        input.Display = input.Owner.AddText("Typed", TextStyle.Body.Left).Stretch(28, 0, 28, 0);
        // Typed markup must appear as the characters entered, not as formatting.
        input.Display.IsRich = false;
        return input;
    }
}
