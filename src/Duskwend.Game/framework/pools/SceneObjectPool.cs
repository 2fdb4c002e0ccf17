/*
 * Moves copies between an idle and a lent list, making a new one only when none is idle. Spawn
 * shows a copy and lends it; Remove and RemoveAll hide copies and make them idle again.
 */
namespace Duskwend.Game;

/// <summary>Reuses the copies of one template under one parent. Idle copies are hidden.</summary>
public sealed class SceneObjectPool(SceneObject template, Transform poolRoot)
{
    private readonly List<SceneObject> unUsePool = new(10);
    private readonly List<SceneObject> inUsepool = new(10);

    public void PreSpawn(int value)
    {
        for (var i = 0; i < value; i++)
            Rest(template.Copy(poolRoot));
    }

    public SceneObject Spawn()
    {
        var item = unUsePool.Count > 0 ? unUsePool[0] : template.Copy(poolRoot);
        unUsePool.Remove(item);
        item.SetActive(true);
        inUsepool.Add(item);
        return item;
    }

    public void Remove(SceneObject obj)
    {
        // Returning an object twice adds it once, so two Spawn calls cannot share it.
        if (inUsepool.Remove(obj))
            unUsePool.Add(obj);

        obj.SetActive(false);
    }

    public void RemoveAll()
    {
        inUsepool.ForEach(Rest);
        inUsepool.Clear();
    }

    private void Rest(SceneObject item)
    {
        item.SetActive(false);
        unUsePool.Add(item);
    }
}
