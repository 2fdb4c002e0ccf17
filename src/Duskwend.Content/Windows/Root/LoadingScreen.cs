/*
 * Makes two separate things: AddTo builds the loading layer straight into a scene, and Bake stores
 * the busy overlay as a template under WaitLoadingTools.TemplatePath. Both start hidden and
 * swallow the back key, so nothing beneath reacts to it while they show. They share AddBell, whose
 * swing starts by itself.
 */
namespace Duskwend.Content;

/// <summary>The loading screen of the start scene, and the template of the busy overlay.</summary>
public sealed class LoadingScreen : Recipe
{
    public static void AddTo(SceneObject layer)
    {
        var black = layer.AddPlate("Loading", null, Color.Black).Catching().SwallowingBack().Hidden();
        var loading = black.Owner.Add<UILoading>();
        (loading.bg, loading.headSetHideTime, loading.bgHideTime) = (black, 0.25f, 0.3f);

        var advice = black.Owner.AddBox("HeadSet");
        // The headphone advice is active but fully transparent, so it appears by its alpha and not
        // by being switched on.
        loading.headSet = advice.Add<GroupAlpha>(group => group.Alpha = 0);
        advice.AddPicture("Icon", Icons.Headphones, Palette.Brass).At(Anchor.Middle, 0, 110, 170, 170);
        advice.AddLabel(SharedTexts.Headphones, TextStyle.Story).At(Anchor.Middle, 0, -70, 1400, 140);

        loading.NAD = AddCorner(black.Owner, "NAD");
        // The two words are concealed in different ways: this one has a colour with alpha 0, while
        // labelAD is opaque but its object is hidden. Showing them takes different steps.
        loading.labelNAD = AddWord(loading.NAD, alpha: 0);
        loading.labelAD = AddWord(black.Owner, alpha: 1).At(Anchor.Middle, -150, -260).Hidden();
        loading.cnLoading = black.Owner.AddBox("CNLoading").Hidden();
        AddBell(loading.cnLoading).At(Anchor.Middle, 0, 60);
    }

    public override void Bake(PackageWriter package)
    {
        var root = Widgets.Root("WaitLoadingTools").Hidden();
        root.Add<WaitLoadingTools>();
        root.AddBackdrop(0.55f).SwallowingBack();
        // This size replaces the 120 by 120 that AddBell sets.
        AddBell(root).At(Anchor.Middle, 0, 70, 140, 140);
        package.Template(WaitLoadingTools.TemplatePath, root);
    }

    private static SceneObject AddCorner(SceneObject screen, string name)
    {
        var corner = screen.AddBox(name).At(Anchor.BottomRight, -90, 70, 700, 90);
        // Rotation goes round the pivot, so placing it at 0.85 of the height makes the bell swing
        // from near its top.
        AddBell(corner).At(Anchor.Right, -4, 0, 76, 76).Rect.Pivot = new Vector2(0.5f, 0.85f);
        return corner;
    }

    private static Text AddWord(SceneObject parent, float alpha) =>
        parent.AddLabel(SharedTexts.Loading, TextStyle.Story.Right.In(Palette.Mist.WithAlpha(alpha))).At(Anchor.Right, -70, -22, 600, 80);

    /// <summary>The fog bell, swinging from its crown.</summary>
    private static Image AddBell(SceneObject parent)
    {
        var bell = parent.AddPicture("Bell", Icons.Bell, Palette.Brass).Sized(120, 120);
        // The bell starts at -16 degrees and the tween takes it to 16 in 0.8 seconds and back, so
        // a full swing lasts 1.6. The two angles must stay opposite for it to swing evenly. It
        // runs in real time, so a paused game does not stop it.
        bell.Transform.LocalEulerAngles = new Vector3(0, 0, -16);
        var swing = bell.Owner.Add<TweenAnimation>();
        (swing.Property, swing.Value, swing.Duration, swing.Ease) =
            (TweenedProperty.LocalAngles, new Vector3(0, 0, 16), 0.8f, Ease.InOutSine);
        (swing.Loops, swing.LoopMode, swing.InRealTime, swing.PlayOnStart) = (Tween.Forever, LoopMode.PingPong, true, true);
        return bell;
    }
}
