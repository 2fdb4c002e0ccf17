/*
 * Keeps two lists of names without duplicates for one bundle. Only this side is recorded, so the
 * caller must add the matching reference to the other bundle's relation.
 */
namespace Duskwend.Game;

/// <summary>The bundles that one bundle needs, and those that need it.</summary>
public sealed class ABRelation(string abName)
{
    private readonly string _abName = abName;
    private readonly List<string> _listAllDepenceAB = [];
    private readonly List<string> _listAllReferenceAB = [];

    public string abName => _abName;

    public void AddDepence(string name) => Add(_listAllDepenceAB, name);

    /// <summary>True when none is left.</summary>
    public bool RemoveDepence(string name) => Remove(_listAllDepenceAB, name);

    /// <summary>
    /// This is the live list, so copy it before removing names while looping over it.
    /// </summary>
    public IReadOnlyList<string> GetAllDepence() => _listAllDepenceAB;

    public void AddReference(string name) => Add(_listAllReferenceAB, name);

    /// <summary>True when none is left.</summary>
    public bool RemoveReference(string name) => Remove(_listAllReferenceAB, name);

    public IReadOnlyList<string> GetAllReference() => _listAllReferenceAB;

    private static void Add(List<string> names, string name)
    {
        if (!names.Contains(name))
            names.Add(name);
    }

    /// <summary>
    /// The result tells what is left, not whether the name was found: removing "a" from "a", "b"
    /// gives false, then removing "b" gives true.
    /// </summary>
    private static bool Remove(List<string> names, string name)
    {
        names.Remove(name);
        return names.Count == 0;
    }
}
