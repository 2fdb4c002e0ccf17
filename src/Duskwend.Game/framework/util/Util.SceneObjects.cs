namespace Duskwend.Game;

public static partial class Util
{
    public static void OnActive(SceneObject obj, bool active) => obj.SetActive(active);

    public static string GetPathInScene(Transform tra) => tra.Owner.Path;

    public static Transform AddEmptyChild(Transform tra, string name)
    {
        var child = new SceneObject(name).Transform;
        child.SetParent(tra, keepWorldPose: true);
        return child;
    }

    public static Transform FindOrNew(Transform tra, string name) => tra.Find(name) ?? AddEmptyChild(tra, name);

    public static void SetParentZero(Transform tra, Transform? parent)
    {
        tra.SetParent(parent, keepWorldPose: false);
        SetPosZero(tra);
    }

    public static void SetPosZero(Transform tra)
    {
        tra.LocalRotation = Quaternion.Identity;
        tra.LocalPosition = Vector3.Zero;
    }

    public static void ClearChild(Transform tra)
    {
        foreach (var child in tra.Children)
            child.Owner.Destroy();
    }

    public static void ClearChildImmediate(Transform tra)
    {
        foreach (var child in tra.Children.Reverse())
            child.Owner.DestroyNow();
    }

    /// <summary>With <paramref name="includeChild"/>, hidden descendants get the layer too.</summary>
    public static void SetLayer(Transform tra, int index, bool includeChild)
    {
        if (includeChild)
            tra.Owner.SetLayerOfTree(index);

        tra.Owner.Layer = index;
    }

    public static void SetLayer(Transform tra, string name, bool includeChild) => SetLayer(tra, Layers.Named(name), includeChild);

    /// <summary>With <paramref name="includChild"/>, only the shown descendants get the tag.</summary>
    public static void SetTag(Component com, string tag, bool includChild)
    {
        com.Owner.Tag = tag;
        foreach (var child in com.Transform.Children.Where(child => includChild && child.Owner.IsShown))
            SetTag(child, tag, includChild);
    }

    public static T AddOrGetComponent<T>(SceneObject obj) where T : Component, new() => obj.GetOrAdd<T>();

    public static Component AddOrGetComponent(SceneObject obj, Type type) =>
        obj.Components.FirstOrDefault(type.IsInstanceOfType) ?? obj.Add(type);

    /// <summary>The component of the nearest ancestor that has one; <paramref name="tra"/> itself is not asked.</summary>
    public static T? FindParent<T>(Transform tra) where T : Component => tra.Owner.Parent?.GetInParents<T>();

    /// <summary>Glides to the place from which the object looks at <paramref name="toward"/> along the direction, from that far.</summary>
    public static void DOLookAt(Transform target, Vector3 toward, Vector3 direction, float distance, float duation)
    {
        target.TweenRotation(Quaternion.Look(direction), duation);
        target.TweenPosition(toward - direction.Normalized * distance, duation);
    }
}
