namespace Duskwend.Content;

/// <summary>One thing that must be true of the baked package. The bake finds every rule by itself.</summary>
public abstract class LintRule
{
    public abstract void Check(Lint lint);
}
