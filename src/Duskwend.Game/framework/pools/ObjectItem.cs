namespace Duskwend.Game;

/// <summary>One entry of an <see cref="ObjectPool{T}"/>.</summary>
public sealed class ObjectItem<T>(T obj, bool isActive)
{
    public T Obj { get; } = obj;

    /// <summary>True while the entry is handed out. It says nothing about whether the object is shown.</summary>
    public bool isActive { get; set; } = isActive;
}
