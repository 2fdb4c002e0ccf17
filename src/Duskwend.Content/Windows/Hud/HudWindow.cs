/*
 * Bakes the in-game HUD as one window: a root object, a GameUI component on it, and the widgets
 * that GameUI drives. Bake calls the Add methods in drawing order, and each one creates its
 * widgets and assigns them to fields of the same GameUI. Much of it starts hidden and waits to be
 * shown during play. The sticks and buttons are built in the other half of the class, which shares
 * Margin and Throb with this one.
 */
namespace Duskwend.Content;

/// <summary>The HUD. It keeps to the edges of the screen, and every button shows its key.</summary>
public sealed partial class HudWindow : Recipe
{
    /// <summary>
    /// The distance kept from the sides of the screen, used by both halves of the class.
    /// </summary>
    private const float Margin = 56;

    public override void Bake(PackageWriter package)
    {
        var root = Widgets.Root(nameof(WinName.GameUI));
        var hud = root.Add<GameUI>();
        hud.canPhysicExit = false;
        root.Add<MouseCapture>();

        // The warning covers much of the screen in red, so it must stay under three beats a second.
        hud.imageAnimSpeed = 1.2f;

        // From back to front.
        hud.warningImage = root.AddPlate("ChaseWarning", HudPictures.Beat, Color.White.WithAlpha(0.5f)).Sized(2000, 1250).Hidden();
        // The sticks' touch areas come before the buttons. If they were added later, they would
        // lie over the buttons.
        AddSticks(root, hud);
        hud.interactionUIPanel = root.AddBox("Markers");
        MarkerLayer.AddTo(hud.interactionUIPanel);
        root.Add<AimDot>().dot = root.AddPicture("AimDot", HudPictures.AimDot).Sized(24, 24).Owner;
        AddKeyItemMark(root, hud);
        AddStatus(root.AddBox("Status").At(Anchor.TopLeft, Margin, -40, 620, 260), hud);
        AddNotices(root, hud);
        AddMenuButtons(root.AddRow("Buttons", 64, Anchor.Right).At(Anchor.TopRight, -Margin - 24, -40, 600, 96), hud);
        AddHandButtons(root, hud);
        hud.girlUI = root.AddPicture("Girl", HudPictures.Face).Sized(720, 720).Hidden().Owner;
        // The girl is both hidden and shrunk to nothing, so activating her shows nothing until her
        // scale is raised.
        hud.girlUI.Transform.LocalScale = Vector3.Zero;
        // The page goes last because it must cover everything else in the HUD.
        hud.modlesPanel = PlayModePage.AddTo(root);
        package.Window(root);
    }

    private static void AddStatus(SceneObject status, GameUI hud)
    {
        // Negative margins push the glow out past its box, from 620 by 260 to 1160 by 640, so its
        // soft edge falls well clear of the text.
        status.AddPlate("Shade", Plates.Glow, Palette.Ink.WithAlpha(0.5f)).Stretch(-380, -140, -160, -240);
        // The lines run from three full hearts down to one, so index 0 is full health. They lie on
        // top of each other, and only the first starts visible.
        hud.heartLines = [Hearts(status, 3, Palette.Bone), Hearts(status, 2, Palette.Amber), Hearts(status, 1, Widgets.Primary).Hidden()];
        hud.heartLines[1].Hidden();
        hud.gameProgressText = status.AddText("Progress", TextStyle.Caption.Sized(27).Left.In(Palette.Brass).Shadowed)
            .At(Anchor.TopLeft, 2, -72, 600, 38);
        hud.missionText = status.AddText("Task", TextStyle.Story.Sized(40).TopLeft.Shadowed).At(Anchor.TopLeft, 0, -112, 600, 150);
    }

    private static SceneObject Hearts(SceneObject status, int full, Color color)
    {
        var line = status.AddBox($"Hearts{full}").At(Anchor.TopLeft, 0, 0, 400, 64);
        for (var i = 0; i < 3; i++)
        {
            line.AddPicture("Heart", i < full ? Icons.FullHeart : Icons.Heart, i < full ? Palette.Blood : Palette.Mist.WithAlpha(0.6f))
                .At(Anchor.Left, i * 48, 0, 44, 44);
        }

        // Fewer hearts mean more beats: three full hearts give 2, two give 3 and one gives 4. The
        // size of 195 by 52 keeps the picture's proportions of 240 by 64.
        var pulse = line.AddPicture("Pulse", HudPictures.Pulse(5 - full), color.WithAlpha(0.8f)).At(Anchor.Left, 156, 4, 195, 52);
        // The throb speeds up with danger, from 0.9 seconds at three hearts to 0.3 at one. Throb
        // does not start the tween, so it is set to play here.
        Throb(pulse.Owner, TweenedProperty.Alpha, 0.25f, seconds: 0.3f * full).PlayOnStart = true;
        return line;
    }

    private static void AddNotices(SceneObject root, GameUI hud)
    {
        // The banner and the room's name are siblings, not parent and child, so each must be shown
        // and hidden separately. Both are centred 198 below the top (150 + 48 and 156 + 42).
        hud.playerInAreaGo = root.AddPlate("RoomBanner", HudPictures.Banner).At(Anchor.Top, 0, -150, 820, 96).Hidden();
        hud.playerInArea = root.AddText("RoomName", TextStyle.Title.Sized(54).In(Color.White).Shadowed)
            .At(Anchor.Top, 0, -156, 700, 84).Hidden();

        var found = root.AddPlate("Found", Plates.Fade, Palette.Ink.WithAlpha(0.7f)).At(Anchor.TopLeft, 0, -320, 760, 84).Hidden().Owner;
        found.AddPicture("Key", Icons.Key, Palette.Amber).At(Anchor.Left, Margin, 0, 44, 44);
        hud.keyPropTipText = found.AddText("Text", TextStyle.Body.Sized(34).Left.In(Palette.Amber).Shadowed).Stretch(Margin + 64, 0, 40, 0);
        // The notice is inactive and also fully transparent, so showing it takes both activating
        // it and raising this alpha.
        hud.keyPropTipCanvas = found.Add<GroupAlpha>(group => group.Alpha = 0);

        hud.propTipRoot = root.AddPlate("Hint", Plates.Band, Palette.Ink.WithAlpha(0.6f)).At(Anchor.Bottom, 0, 64, 1400, 76).Hidden().Owner;
        hud.propTip = hud.propTipRoot.AddLabel(1104, TextStyle.Story.Sized(40).Shadowed).Stretch(140, 0, 140, 0).Require<Label>();
    }

    private static void AddKeyItemMark(SceneObject root, GameUI hud)
    {
        // The layer is left unplaced and so fills the root. The marker component gets it as
        // rootTrans and the small box inside it as markRoot.
        var layer = root.AddBox("KeyItemMark").Hidden();
        var mark = layer.AddBox("Mark").Sized(56, 56);
        // The shade reaches furthest down, 110 below the mark, to lie behind the distance text,
        // which ends 54 below.
        mark.AddPicture("Shade", Plates.Glow, Palette.Ink).Stretch(-70, -110, -70, -60);
        mark.AddPicture("Disc", Plates.Disc, Palette.Ink.WithAlpha(0.7f)).Stretch(-12);
        mark.AddPicture("Paw", Icons.Paw, Palette.Amber);
        hud.nextKeyItemMark = layer.Add<NextKeyItemMark>(marker => (marker.rootTrans, marker.markRoot) = (layer.Rect, mark.Rect));
        hud.nextKeyItemMark.disText = mark.AddText("Distance", TextStyle.Number.Sized(28).Shadowed).At(Anchor.Bottom, 0, -54, 160, 40);
    }

    /// <summary>
    /// Adds an endless back-and-forth tween without starting it, and returns it so that the caller
    /// can start or keep it. The value fills all three axes, so a scale stays even.
    /// </summary>
    private static TweenAnimation Throb(
        SceneObject part, TweenedProperty property, float value, float seconds) => part.Add<TweenAnimation>(tween =>
    {
        (tween.Property, tween.Value, tween.Duration) = (property, new Vector3(value), seconds);
        (tween.Loops, tween.LoopMode) = (Tween.Forever, LoopMode.PingPong);
    });
}
