namespace Duskwend.Content;

/// <summary>What one area puts into the start scene.</summary>
public abstract class StartScenePart
{
    /// <summary>A root object of the area's own, if it has one.</summary>
    public virtual SceneObject? Build() => null;

    /// <summary>Adds the area's children to the object "GamePlay".</summary>
    public virtual void FurnishHub(SceneObject hub)
    {
    }
}
