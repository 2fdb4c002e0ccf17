namespace Duskwend.Game;

/// <summary>Put on any object of a scene, it shows one button that posts the two test notifications.</summary>
public sealed class DebugUI : Component
{
    private Button button = null!;
    private Text caption = null!;

    protected override void Started()
    {
        var plate = AddRectangle(UIController.Instance.commpont.topParent.Owner, "TestPush");
        plate.Rect.AnchorMin = plate.Rect.AnchorMax = plate.Rect.Pivot = Vector2.UnitY;
        plate.Add<Image>(image => (image.Color, image.CatchesPointer) = (Color.Grey(0.2f), true));
        button = plate.Add<Button>(made => made.IsNavigable = false);
        button.Clicked += PushSystem.Instance.TestPush;
        caption = AddRectangle(plate, "Caption").Add<Text>();
    }

    protected override void LateTick()
    {
        // The sizes are in pixels, whatever the canvas is scaled to.
        var pixel = 1 / UIController.Instance.commpont.UICanvas.PixelsPerUnit;
        button.Rect.Size = caption.Rect.Size = new Vector2(Screen.Width / 4, Screen.Height / 2 / 12f) * pixel;
        button.Rect.AnchoredPosition = Vector2.Zero;
        caption.Value = FixedTexts.TestPush.Current;
        caption.FontSize = (int)(Screen.Height / 2 / 217f * 13) * pixel;
    }

    protected override void Destroyed() => button?.Owner.Destroy();

    private static SceneObject AddRectangle(SceneObject parent, string name)
    {
        var child = parent.AddChild(name);
        child.UseTransform<CanvasRect>();
        return child;
    }
}
