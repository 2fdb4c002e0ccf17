/*
 * Combines conditions by "or" or "and", asking them in list order and stopping at the first that
 * decides.
 */
namespace Duskwend.Game;

/// <summary>Conditions that are asked in order, as far as needed.</summary>
public sealed class PredicateList
{
    private readonly List<Func<bool>> predicates = [];

    public void Add(Func<bool> p)
    {
        if (!Contain(p))
            predicates.Add(p);
    }

    public void Remove(Func<bool> p) => predicates.Remove(p);

    /// <summary>
    /// The replacement goes to the end, and is not added when the old condition is absent.
    /// </summary>
    public void Replace(Func<bool> old, Func<bool> replacement)
    {
        if (predicates.Remove(old))
            predicates.Add(replacement);
    }

    public bool Contain(Func<bool> p) => predicates.Contains(p);

    public bool IsReachOr() => predicates.Exists(p => p());

    /// <summary>
    /// With no conditions this is true, whereas IsReachOr is false.
    /// </summary>
    public bool IsReachAnd() => predicates.TrueForAll(p => p());
}
