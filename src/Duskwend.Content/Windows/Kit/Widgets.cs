namespace Duskwend.Content;

/// <summary>The vocabulary that every window is written in: boxes, pictures, texts and lists here, controls and frames beside.</summary>
public static partial class Widgets
{
    private const float SmallestShare = 0.66f;

    /// <summary>The root of a window's template, or of a cell's; it fills whatever it is put in.</summary>
    public static SceneObject Root(string name)
    {
        var root = SceneObject.Draft(name);
        root.Layer = Layers.UI;
        root.UseTransform<CanvasRect>();
        return root.Stretch();
    }

    /// <summary>An empty rectangle.</summary>
    public static SceneObject AddBox(this SceneObject parent, string name)
    {
        var box = parent.AddChild(name);
        box.UseTransform<CanvasRect>();
        return box.Stretch();
    }

    /// <summary>A sprite stretched over its rectangle, or plain colour without one.</summary>
    public static Image AddPlate(this SceneObject parent, string name, Sprite? sprite, Color? color = null) =>
        parent.AddBox(name).Add<Image>(image => (image.Sprite, image.Color) = (sprite, color ?? Color.White));

    /// <summary>A sprite in its own proportions.</summary>
    public static Image AddPicture(this SceneObject parent, string name, Sprite? sprite, Color? color = null)
    {
        var image = parent.AddPlate(name, sprite, color);
        image.KeepsAspect = true;
        return image;
    }

    /// <summary>An unseen rectangle that stops the pointer: a drag area, or a shield over what lies below.</summary>
    public static SceneObject AddTouchArea(this SceneObject parent, string name) =>
        parent.AddPlate(name, null, Color.Clear).Catching().Owner;

    /// <summary>What the preview camera sees of the prop on the inspection stage, on a clear ground.</summary>
    public static RawPicture AddStagePicture(this SceneObject parent, string name)
    {
        var picture = parent.AddBox(name).Add<RawPicture>();
        picture.Owner.Add<StagePicture>();
        return picture;
    }

    public static SceneObject AddPanel(this SceneObject parent, string name)
    {
        var panel = parent.AddBox(name);
        panel.AddPlate("Shadow", Plates.Shadow, Color.White.WithAlpha(0.7f)).Stretch(-80, -96, -80, -64).Owner.OutOfLayout();
        panel.AddPlate("Plate", Plates.Panel).Catching().Owner.OutOfLayout();
        return panel;
    }

    public static SceneObject AddInset(this SceneObject parent, string name) => parent.AddPlate(name, Plates.Inset).Owner;

    /// <summary>A brass line with a lozenge in its middle; give it a width and a height of 14.</summary>
    public static SceneObject AddRule(this SceneObject parent)
    {
        var rule = parent.AddBox("Rule");
        rule.AddPlate("Line", Plates.Band, Palette.Brass.WithAlpha(0.7f)).Across(Anchor.Middle, 0, 2.5f);
        rule.AddPicture("Lozenge", Plates.Lozenge, Palette.Brass).Sized(16, 16);
        return rule;
    }

    /// <summary>The red wax dot that says there is something new, on the parent's top right corner.</summary>
    public static SceneObject AddBadge(this SceneObject parent, string name)
    {
        var badge = parent.AddPicture(name, Plates.Disc, Palette.Blood).At(Anchor.TopRight, 6, 6, 30, 30).Owner;
        badge.AddPicture("Rim", Plates.Ring, Palette.Bone);
        return badge;
    }

    /// <summary>A text that the game's code fills in.</summary>
    public static Text AddText(this SceneObject parent, string name, TextStyle style, string value = "") => parent.AddBox(name)
        .Add<Text>(text =>
    {
        (text.Typeface, text.FontSize, text.SmallestSize) = (style.Typeface, style.Size, style.Size * SmallestShare);
        (text.IsBold, text.IsItalic, text.Tracking, text.Alignment) = (style.IsBold, style.IsItalic, style.Tracking, style.Alignment);
        (text.Color, text.Shadow, text.Value) = (style.Color, style.HasShadow ? Color.Black.WithAlpha(0.85f) : Color.Clear, value);
    });

    /// <summary>A text of the language table, which follows the language. Id 0 leaves it for the game's code to fill.</summary>
    public static Text AddLabel(this SceneObject parent, int textId, TextStyle style, string name = "Label")
    {
        var text = parent.AddText(name, style);
        if (textId != 0)
            text.Owner.Add<Label>().Key = textId;
        return text;
    }

    /// <summary>Lines its shown children up from left to right, round its middle unless told otherwise.</summary>
    public static SceneObject AddRow(this SceneObject parent, string name, float spacing, Vector2? alignment = null) =>
        parent.AddBox(name).Add<StackLayout>(row => (row.Spacing, row.Alignment) = (spacing, alignment ?? Anchor.Middle)).Owner;

    public static SceneObject AddColumn(this SceneObject parent, string name, float spacing, Vector2? alignment = null)
    {
        var column = parent.AddRow(name, spacing, alignment);
        column.Require<StackLayout>().IsVertical = true;
        return column;
    }

    /// <summary>A scrolling list: put the rows in its content, which stacks them and grows with them.</summary>
    public static ScrollArea AddScroll(this SceneObject parent, string name, bool isHorizontal = false, float spacing = 20)
    {
        var view = parent.AddTouchArea(name);
        view.Add<ClipArea>();
        var content = view.AddRow("Content", spacing, isHorizontal ? Anchor.Left : Anchor.Top);
        var track = view.AddPlate("Track", Plates.Pill, Palette.Mist.WithAlpha(0.14f)).Owner;
        var stack = content.Require<StackLayout>();
        (stack.IsVertical, stack.FitsContent, stack.Padding) = (!isHorizontal, true, new Vector2(16));
        if (isHorizontal)
        {
            content.Between(Anchor.BottomLeft, Anchor.TopLeft).Rect.Pivot = Anchor.Left;
            track.Across(Anchor.Bottom, 0, 8);
        }
        else
        {
            content.Between(Anchor.TopLeft, Anchor.TopRight).Rect.Pivot = Anchor.Top;
            track.Between(Anchor.BottomRight, Anchor.TopRight, new Vector2(-8, 0));
        }

        var thumb = track.AddPlate("Thumb", Plates.Pill, Palette.Brass).Rect;
        return view.Add<ScrollArea>(area => (area.Content, area.Thumb, area.IsHorizontal) = (content.Rect, thumb, isHorizontal));
    }

    /// <summary>Makes the text's rectangle as high as its lines, for a column or a scrolling list.</summary>
    public static Text Growing(this Text text)
    {
        text.Fit = TextFit.Height;
        return text;
    }

    /// <summary>Keeps its own place in a row, column or grid.</summary>
    public static SceneObject OutOfLayout(this SceneObject node)
    {
        node.Rect.StaysOutOfLayout = true;
        return node;
    }

    public static T Catching<T>(this T graphic) where T : Graphic
    {
        graphic.CatchesPointer = true;
        return graphic;
    }
}
