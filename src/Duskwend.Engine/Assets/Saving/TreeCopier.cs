/*
 * Copies a tree in two passes that share a map from each original to its copy. CopyShape first
 * makes every object and component, then CopyMembers fills in the components' saved values. The
 * order matters: a member may refer to a component further down the tree, whose copy must exist by
 * then. One copier serves one call of Copy.
 */
using System.Collections;

namespace Duskwend.Engine;

/// <summary>Copies what the serializer would save, without going through a file. Assets are shared, not copied.</summary>
internal sealed class TreeCopier
{
    /// <summary>
    /// Keyed by identity, so two components that count as equal still get a copy each.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> sources = [];

    private TreeCopier()
    {
    }

    public static SceneObject Copy(SceneObject source)
    {
        var copier = new TreeCopier();
        var root = SceneObject.Draft(source.Name);
        copier.CopyShape(source, root);
        foreach (var component in copier.sources)
            copier.CopyMembers(component, copier.copies[component]);
        return root;
    }

    private void CopyShape(SceneObject source, SceneObject copy)
    {
        copies[source] = copy;
        (copy.Tag, copy.Layer) = (source.Tag, source.Layer);
        copy.SetActive(source.IsShown);
        foreach (var component in source.Components)
        {
            // The copy already has its Transform, so that one is paired up rather than added a
            // second time.
            copies[component] = component.GetType() == typeof(Transform) ? copy.Transform : copy.Add(component.GetType());
            sources.Add(component);
        }
        foreach (var child in source.Children)
            CopyShape(child, copy.AddChild(child.Name));
    }

    private void CopyMembers(object source, object copy)
    {
        foreach (var member in SavedType.Of(source.GetType()).Members)
            member.Set(copy, CopyValue(member.Get(source), member.Type));
    }

    /// <summary>
    /// The value's own type is used, not the member's declared one, so a subclass keeps its extra
    /// members. A struct is filled inside its box, which is then returned.
    /// </summary>
    private object CopyRecord(object source)
    {
        var copy = SavedType.Of(source.GetType()).Create();
        CopyMembers(source, copy);
        return copy;
    }

    private object? CopyValue(object? value, SavedType type)
    {
        if (value is null)
            return null;
        switch (type.Kind)
        {
            case SavedKind.Reference:
                // What lies outside the copied tree is not in the map, so the copy refers to the
                // same object as the source does.
                return copies.GetValueOrDefault(value, value);
            case SavedKind.Record:
                return CopyRecord(value);
            case SavedKind.Array:
                // The clone is enough for numbers and float structs. An array of components would
                // still hold the originals, so each element is replaced by its copy.
                var array = (Array)((Array)value).Clone();
                for (var i = 0; !type.IsPackable && i < array.Length; i++)
                    array.SetValue(CopyValue(array.GetValue(i), type.Element!), i);
                return array;
            case SavedKind.List:
                var list = (IList)type.Create();
                foreach (var item in (IList)value)
                    list.Add(CopyValue(item, type.Element!));
                return list;
            case SavedKind.Map:
                var map = (IDictionary)type.Create();
                foreach (DictionaryEntry entry in (IDictionary)value)
                    map[entry.Key] = CopyValue(entry.Value, type.Element!);
                return map;
            default:
                return value;
        }
    }
}
