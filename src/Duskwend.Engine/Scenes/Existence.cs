using System.Diagnostics.CodeAnalysis;

namespace Duskwend.Engine;

/// <summary>The one test for "is it there": a destroyed object counts as none.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
