namespace Duskwend.Engine;

/// <summary>A dormant object tree from which live copies are made.</summary>
public sealed class Template(SceneObject root) : Asset
{
    public SceneObject Root { get; internal set; } = root;

    /// <inheritdoc cref="SceneObject.Copy"/>
    public SceneObject Instantiate(Transform? parent = null, Action<SceneObject>? setUp = null) => Root.Copy(parent, setUp);
}
