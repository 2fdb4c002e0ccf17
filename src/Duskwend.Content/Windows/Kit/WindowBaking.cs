namespace Duskwend.Content;

/// <summary>Puts windows where the game looks for them.</summary>
public static class WindowBaking
{
    /// <summary>Adds the template of the window that the root is named after.</summary>
    public static void Window(this PackageWriter package, SceneObject root) =>
        package.Template(UIController.GetUIPrefabPath(Enum.Parse<WinName>(root.Name)), root);

    /// <summary>Bakes the window of that name, whose view <paramref name="build"/> fills in.</summary>
    public static void Window<TView>(this PackageWriter package, WinName name, Action<SceneObject, TView> build)
        where TView : UIViewBase, new()
    {
        var root = Widgets.Root($"{name}");
        build(root, root.Add<TView>());
        package.Window(root);
    }
}
