/*
 * Reads and writes one field or property by reflection, so that callers need not know which of the
 * two it is.
 */
using System.Reflection;

namespace Duskwend.Engine;

/// <summary>A saved field or property.</summary>
internal sealed class SavedMember(MemberInfo member)
{
    /// <summary>
    /// Null until first asked, since working out nullability takes slow reflection.
    /// </summary>
    private bool? isRequired;

    public string Name => member.Name;

    /// <summary>
    /// Looked up at construction; a record that contains its own type does not loop here, because
    /// SavedType finds its members only when asked.
    /// </summary>
    public SavedType Type { get; } = SavedType.Of(member is FieldInfo info ? info.FieldType : ((PropertyInfo)member).PropertyType);

    /// <summary>Whether it is a reference that its declaration says is never null.</summary>
    public bool IsRequired =>
        isRequired ??= Type.Kind is SavedKind.Reference or SavedKind.Asset && Nullability.ReadState == NullabilityState.NotNull;

    private NullabilityInfo Nullability =>
        member is FieldInfo info ? new NullabilityInfoContext().Create(info) : new NullabilityInfoContext().Create((PropertyInfo)member);

    public object? Get(object owner) => member is FieldInfo info ? info.GetValue(owner) : ((PropertyInfo)member).GetValue(owner);

    /// <summary>
    /// For a struct, the owner is a box that is changed in place, so the caller must go on using
    /// that same object.
    /// </summary>
    public void Set(object owner, object? value)
    {
        if (member is FieldInfo info)
            info.SetValue(owner, value);
        else
            ((PropertyInfo)member).SetValue(owner, value);
    }
}
