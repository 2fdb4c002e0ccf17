namespace Duskwend.Content;

/// <summary>Makes a part of the package. The bake finds every recipe by itself, and runs them side by side.</summary>
public abstract class Recipe
{
    public abstract void Bake(PackageWriter package);
}
