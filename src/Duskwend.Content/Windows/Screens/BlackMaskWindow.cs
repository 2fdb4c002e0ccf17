/*
 * Bakes a window in which a black plate fades over the scene and a hint text can stand. Bake puts
 * a GroupAlpha on the plate, builds one clip per animator state to drive its alpha, and hands the
 * finished graph to the view's animator.
 */
namespace Duskwend.Content;

/// <summary>The black mask as a window, with the five states that its animator is asked for.</summary>
public sealed class BlackMaskWindow : Recipe
{
    private const string Mask = "Mask";
    private const int HintRecords = 5;

    public override void Bake(PackageWriter package)
    {
        var root = Widgets.Root(nameof(WinName.BlackMaskUI));
        var view = root.Add<BlackMaskUI>(made => made.canPhysicExit = false);
        root.Add<GroupAlpha>();
        root.AddPlate(Mask, null, Color.Black).Catching().Owner.Add<GroupAlpha>();
        view.text = Fades.AddHint(root, "Text");
        view.node = [.. Enumerable.Range(0, HintRecords).Select(_ => Fades.AnyDeathHints)];

        var graph = new AnimatorGraph();
        AddState("Alpha", (0, 0), (1, 0));
        AddState("Black", (0, 1), (1, 1));
        AddState("OpenMask", (0, 0), (1, 1));
        AddState("CloseMask", (0, 1), (1, 0));
        // Alpha falls from 1 to 0.45, climbs back to 0.85 and then clears, so the dark flickers
        // once before it lifts.
        AddState("Resurrection", (0, 1), (0.35f, 0.45f), (0.52f, 0.85f), (1, 0));
        view.animator = root.Add<Animator>(animator => animator.Graph = graph);
        package.Window(root);

        void AddState(string name, params (float Time, float Alpha)[] keys) =>
            graph.Add(name, new ClipBuilder(name, 1).Number<GroupAlpha>(Mask, nameof(GroupAlpha.Alpha), keys).Build());
    }
}
