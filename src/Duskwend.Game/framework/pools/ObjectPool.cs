/*
 * Lends out copies of a template component and takes them back by flipping a flag, so ObjectList
 * holds idle and lent entries side by side. GetObject takes the first idle entry and falls back to
 * Make, which appends a new copy. ReturnObject and RemoveAll only clear flags, while RemoveObject
 * and ClearObject drop entries.
 */
namespace Duskwend.Game;

/// <summary>Reuses the copies of one template component. Showing and hiding them is left to the caller.</summary>
public sealed class ObjectPool<T>(T template) where T : Component, IPoolObject
{
    private readonly SceneObject m_templateObject = template.sceneObject;

    public T template { get; } = template;

    public List<ObjectItem<T>> ObjectList { get; } = [];

    public T GetObject(Transform? parent)
    {
        // The Exists check passes over idle entries whose object was destroyed elsewhere.
        var item = ObjectList.Find(entry => !entry.isActive && entry.Obj.Exists()) ?? Make(parent);
        item.isActive = true;
        Util.SetParentZero(item.Obj.Transform, parent);
        return item.Obj;
    }

    public void ReturnObject(T? obj)
    {
        foreach (var item in ObjectList)
        {
            if (item.isActive && item.Obj == obj)
            {
                item.isActive = false;
                return;
            }
        }
    }

    public void RemoveAll() => ObjectList.ForEach(item => item.isActive = false);

    /// <summary>Makes the first copy ahead of its use; a pool that has made any does nothing.</summary>
    public void PreLoad(Transform? parent, bool isActive)
    {
        // The copy stays idle even when isActive is true, since that only shows it, so the next
        // GetObject can hand it out.
        if (ObjectList.Count == 0)
        {
            var copy = Make(parent).Obj;
            Util.SetPosZero(copy.Transform);
            copy.sceneObject.SetActive(isActive);
        }
    }

    public void RemoveObject(T? obj) => ObjectList.RemoveAll(item => item.Obj == obj);

    public void ClearObject(bool destroy)
    {
        foreach (var item in ObjectList)
        {
            // Without destroy, the copies live on outside the pool, lent ones included.
            if (destroy && item.Obj.Exists())
                item.Obj.sceneObject.Destroy();
        }

        ObjectList.Clear();
    }

    /// <summary>
    /// Builds a new list, so a caller can return objects while walking it.
    /// </summary>
    public List<T> GetObjectList(bool isActive) => [.. ObjectList.Where(item => item.isActive == isActive).Select(item => item.Obj)];

    private ObjectItem<T> Make(Transform? parent)
    {
        var item = new ObjectItem<T>(m_templateObject.Copy(parent).Require<T>(), false);
        ObjectList.Add(item);
        return item;
    }
}
