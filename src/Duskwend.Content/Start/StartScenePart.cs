namespace Duskwend.Content;

/// <summary>One piece of the start scene. The bake finds every piece by itself.</summary>
public abstract class StartScenePart
{
    /// <summary>A root object of its own, if it has one.</summary>
    public virtual SceneObject? Build() => null;

    /// <summary>Adds its children to the object "GamePlay".</summary>
    public virtual void FurnishHub(SceneObject hub)
    {
    }
}
