namespace Duskwend.Game;

/// <summary>A component that an <see cref="ObjectPool{T}"/> can hand out.</summary>
public interface IPoolObject
{
    SceneObject sceneObject { get; }
}
