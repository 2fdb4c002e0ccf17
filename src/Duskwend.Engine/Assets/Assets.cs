namespace Duskwend.Engine;

/// <summary>The current run's packaged content.</summary>
public static class Assets
{
    public static Package Package => Runtime.Current.Host.Package;

    /// <summary>The asset at a path, or null if there is none of that kind. It is read once and then shared.</summary>
    public static T? Load<T>(string path) where T : Asset => Package.Load<T>(path);

    /// <summary>The asset at a path, whose absence is a fault in the content.</summary>
    public static T Require<T>(string path) where T : Asset =>
        Load<T>(path) ?? throw new InvalidOperationException($"The package has no {typeof(T).Name} {path}.");
}
