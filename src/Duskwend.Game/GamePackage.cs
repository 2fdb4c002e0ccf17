namespace Duskwend.Game;

/// <summary>The game's baked content.</summary>
public static class GamePackage
{
    /// <summary>What the package and its bundles may ask the engine to make.</summary>
    public static TypeCatalog Types => new(typeof(GamePackage).Assembly);

    /// <exception cref="StartupException">The package is missing or damaged.</exception>
    public static Package Open() => Package.FromFolder(Package.DefaultFolder, Types);
}
