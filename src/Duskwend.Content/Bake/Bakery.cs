using System.Collections.Concurrent;

namespace Duskwend.Content;

/// <summary>Runs every recipe, writes the package, and then lints it.</summary>
public static class Bakery
{
    /// <summary>One of each class of this project that derives from <typeparamref name="T"/>, in the order of their names.</summary>
    public static List<T> EveryKindOf<T>() =>
    [
        .. typeof(Bakery).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];

    /// <summary>Returns every problem found on the way.</summary>
    public static List<string> Bake(PackageWriter package, string folder)
    {
        var failures = new ConcurrentQueue<string>();
        var recipes = Partitioner.Create(EveryKindOf<Recipe>(), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(recipes, recipe => Attempt(recipe, () => recipe.Bake(package), failures));

        // What a failed recipe did not make would only be reported again by every rule.
        if (!failures.IsEmpty)
            return [.. failures.Order()];

        package.WriteToFolder(folder);
        var lint = new Lint(package);
        foreach (var rule in EveryKindOf<LintRule>())
            Attempt(rule, () => rule.Check(lint), failures);
        BakeCache.DropUnused();
        return [.. package.Problems, .. lint.Problems, .. failures];
    }

    private static void Attempt(object who, Action work, ConcurrentQueue<string> failures)
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            var cause = exception.GetBaseException();
            var places = cause.StackTrace?.Split('\n').Where(line => line.Contains(":line")).Take(3)
                .Select(line => line[(line.LastIndexOf(Path.DirectorySeparatorChar) + 1)..].Trim());
            failures.Enqueue($"{who.GetType().Name}: {cause.Message} ({string.Join(", from ", places ?? [])})");
        }
    }
}
