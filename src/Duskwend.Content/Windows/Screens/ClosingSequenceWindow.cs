/*
 * Bakes the closing sequence: a second camera with its shots, a dark ground for the text, one
 * hidden page per shot, a black mask and a skip button. Bake only lays these out and hands them to
 * ProducerUI, which gets the shots as its camera array.
 */
namespace Duskwend.Content;

/// <summary>Three slow shots of the house, with a page of the valuer's report beside each.</summary>
public sealed class ClosingSequenceWindow : Recipe
{
    private static readonly CameraMoveParam[] Shots =
    [
        new() { OriginPosition = new(6.2f, 4.7f, 3.8f), OriginRotaion = new(8, 255, 0), Distance = 1.5f, Time = 6 },
        new() { OriginPosition = new(10.9f, -1.7f, 9.3f), OriginRotaion = new(4, 70, 0), Distance = 0.8f, Time = 6 },
        new() { OriginPosition = new(6, 1.5f, 5.8f), OriginRotaion = new(0, 80, 0), Distance = 1.5f, Time = 6 },
    ];

    public override void Bake(PackageWriter package)
    {
        var root = Widgets.Root(nameof(WinName.ProducerUI));
        var view = root.Add<ProducerUI>(made => (made.canPhysicExit, made.cameraOriginArray) = (false, Shots));
        view.producerCameraContainer = root.AddChild("CameraContainer");
        view.producerCamera = view.producerCameraContainer.AddChild("Camera");
        // The inverted mask lets the camera draw every layer but the three named.
        view.producerCamera.Add<Camera>(camera =>
            (camera.Depth, camera.Mask) = (5, ~Layers.Mask(Layers.ViewProp, Layers.UIPet, Layers.Player)));

        view.bgContainer = root.AddBox("BgContainer").Sized(0, 0).Rect;
        view.bg = view.bgContainer.Owner.AddBox("Bg").Sized(2600, 2000).Rect;
        view.bg.Owner.AddPlate("Solid", null, Palette.Ink).Stretch(900, 0, 0, 0);
        // Solid covers the right 1700 of the 2600 and this plate the left 900. Fade is solid at
        // its left, so the half turn brings its solid end against Solid.
        view.bg.Owner.AddPlate("Edge", Plates.Fade, Palette.Ink).Stretch(0, 0, 1700, 0).Transform.LocalEulerAngles = new Vector3(0, 0, 180);

        view.textContainer = root.AddBox("TextContainer").Sized(820, 640).Rect;
        // Page texts are found by counting on from FirstPage, so a further shot needs its text
        // next in that order.
        for (var i = 0; i < Shots.Length; i++)
            view.textContainer.Owner.AddLabel(EndingTexts.FirstPage + i, TextStyle.Story.Shadowed, $"Page{i + 1}").Hidden();

        view.blackMaskImage = root.AddPlate("BlackMask", null, Color.Clear).Catching();
        view.skip = root.AddSkipButton();
        package.Window(root);
    }
}
