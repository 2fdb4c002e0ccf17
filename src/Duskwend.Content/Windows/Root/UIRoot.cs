namespace Duskwend.Content;

/// <summary>The canvas with its two layers of windows and the overlays above them, and the stage for previews of props.</summary>
public sealed class UIRoot : StartScenePart
{
    /// <summary>Props are held at the distance at which they fill this many degrees.</summary>
    public const float StageFieldOfView = 30;

    // Far enough below the house that none of its lights or fog reach the stage.
    private static readonly Vector3 StagePosition = new(0, -500, 0);

    public override SceneObject Build()
    {
        var root = SceneObject.Draft("UIRoot");

        // The canvas is laid straight over the screen, so the skip button stays in sight while this is switched off.
        root.AddChild("UICamera");
        AddCanvas(root);
        AddStage(root);
        return root;
    }

    private static void AddCanvas(SceneObject root)
    {
        var reference = new Vector2(RootCanvas.ReferenceWidth, RootCanvas.ReferenceHeight);
        var node = root.AddBox("Canvas").Sized(reference.X, reference.Y);
        node.Layer = Layers.UI;
        node.Add<CanvasScaler>().ReferenceSize = reference;
        var canvas = node.Add<Canvas>(made => made.FocusFrame = Plates.Focus);
        node.Add<RootCanvas>(sizes => (sizes.CurrentCanvas, sizes.rectTransform) = (canvas, node.Rect));
        node.Add<CanvasFiter>();

        node.AddBox("Windows");
        node.AddBox("TopWindow");
        AddOverlays(node.AddBox("PrefabUI"));
        node.AddTouchArea("Mask").Hidden();
    }

    // From the lowest to the highest.
    private static void AddOverlays(SceneObject layer)
    {
        var sides = layer.AddBox("WinPos");
        sides.AddBox("Left").Between(new Vector2(-1, 0), Anchor.TopLeft);
        sides.AddBox("Right").Between(Anchor.BottomRight, new Vector2(2, 1));
        sides.AddBox("Up").Between(Anchor.TopLeft, new Vector2(1, 2));
        sides.AddBox("Down").Between(new Vector2(0, -1), Anchor.BottomRight);
        layer.AddBox("TopMenu");

        Fades.AddWounds(layer);
        Fades.AddWhite(layer);
        Fades.AddBlack(layer);
        LoadingScreen.AddTo(layer);
        AddSkipButton(layer);
        TutorialPages.AddTo(layer);
        SmallPopups.AddChannels(layer);
        CommonPopup.AddTo(layer);
        SmallPopups.AddPermission(layer);
        PhoneOverlays.AddVideoCard(layer);
        PhoneOverlays.AddNotices(layer);
    }

    private static void AddSkipButton(SceneObject layer)
    {
        var skip = layer.AddBox("SkipAnimUI").Hidden();
        var overlay = skip.Add<SkipAnimUI>(words => (words.skipText, words.goOnText) = (SharedTexts.Skip, HudTexts.WakeUp));
        overlay.skipBtn = skip.AddSkipButton();
        overlay.caption = skip.GetInChildren<Label>(includeHidden: true)!;
    }

    private static void AddStage(SceneObject root)
    {
        var stage = root.AddChild("3DParent", StagePosition).Hidden();
        stage.Layer = Layers.ViewProp;
        stage.Add<UI3DParent>();
        stage.AddChild("3DScene");

        var camera = stage.AddChild("3D Camera").Add<Camera>();
        (camera.Mask, camera.FieldOfView, camera.Far) = (Layers.Mask(Layers.ViewProp), StageFieldOfView, 20);
        (camera.HasStudioLight, camera.Background) = (true, Color.Clear);

        // It draws only into the picture that a window lends it.
        camera.IsEnabled = false;
        camera.Owner.AddChild("3DBattle", Vector3.Forward);
    }
}
