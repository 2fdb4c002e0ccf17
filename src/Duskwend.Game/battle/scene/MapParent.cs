namespace Duskwend.Game;

/// <summary>A numbered object of a scene under which level props can be made.</summary>
public sealed class MapParent : Component
{
    public int ID;

    public static List<MapParent> mapParentList => Runtime.Current.Get<List<MapParent>>();

    public static void CreatModel(int ID, Transform transform)
    {
        if (mapParentList.Find(parent => parent.ID == ID) is { } found)
            Util.SetParentZero(transform, found.Transform);
        else
            GameDebug.LogError($"ID:{ID}Scene Parent is null");
    }

    protected override void Created() => mapParentList.Add(this);

    protected override void Destroyed() => mapParentList.Remove(this);
}
