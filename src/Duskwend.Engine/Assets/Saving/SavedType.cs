using System.Collections.Concurrent;
using System.Reflection;

namespace Duskwend.Engine;

internal enum SavedKind
{
    Unsupported,

    /// <summary>A number, flag, text or enumeration value.</summary>
    Plain,

    /// <summary>A struct of floats alone, such as a vector or a colour.</summary>
    Floats,

    /// <summary>An object or component of the same tree.</summary>
    Reference,
    Asset,
    Array,
    List,

    /// <summary>A dictionary keyed by text.</summary>
    Map,

    /// <summary>A class or struct marked <see cref="SavedAttribute"/>.</summary>
    Record,
}

/// <summary>How values of one type are saved and copied.</summary>
internal sealed class SavedType
{
    private static readonly ConcurrentDictionary<Type, SavedType> Known = [];

    private static readonly Type[] FloatStructs =
        [typeof(Vector2), typeof(Vector3), typeof(Vector4), typeof(Quaternion), typeof(Matrix4x4),
            typeof(Color), typeof(Rect), typeof(Bounds), typeof(Pose)];

    private SavedType(Type type)
    {
        Type = type;
        var generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        Kind = type switch
        {
            _ when type.IsPrimitive || type.IsEnum || type == typeof(string) => SavedKind.Plain,
            _ when FloatStructs.Contains(type) => SavedKind.Floats,
            _ when type == typeof(SceneObject) || type.IsAssignableTo(typeof(Component)) => SavedKind.Reference,
            _ when type.IsAssignableTo(typeof(Asset)) => SavedKind.Asset,
            _ when type.IsSZArray => SavedKind.Array,
            _ when generic == typeof(List<>) => SavedKind.List,
            _ when generic == typeof(Dictionary<,>) && type.GenericTypeArguments[0] == typeof(string) => SavedKind.Map,
            _ when type.IsDefined(typeof(SavedAttribute), inherit: true) => SavedKind.Record,
            _ => SavedKind.Unsupported,
        };
        if (Kind is SavedKind.Array or SavedKind.List or SavedKind.Map)
        {
            Element = Of(type.GetElementType() ?? type.GenericTypeArguments[^1]);
            if (Element.Kind == SavedKind.Unsupported)
                Kind = SavedKind.Unsupported;
        }
        IsPackable = Kind == SavedKind.Array && type.GetElementType() == Element!.Type
            && (Element.Type.IsPrimitive || Element.Kind == SavedKind.Floats);
    }

    public Type Type { get; }
    public SavedKind Kind { get; }

    /// <summary>What an array, list or map holds.</summary>
    public SavedType? Element { get; }

    /// <summary>Whether this is an array that can be stored as its bytes.</summary>
    public bool IsPackable { get; }

    /// <summary>The saved members of a component, asset or record, its base classes' first.</summary>
    public SavedMember[] Members => field ??= [.. FindMembers(Type)];

    public static SavedType Of(Type type) => Known.GetOrAdd(Nullable.GetUnderlyingType(type) ?? type, static type => new SavedType(type));

    /// <summary>A new value; one whose type has no empty constructor starts with every field zero.</summary>
    public object Create() => Type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, []) is { } empty
        ? empty.Invoke(null)
        : System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(Type);

    private static IEnumerable<SavedMember> FindMembers(Type? type)
    {
        if (type is null || type == typeof(object))
            yield break;
        foreach (var inherited in FindMembers(type.BaseType))
            yield return inherited;
        foreach (var member in type.GetMembers(
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        {
            if (member is not (FieldInfo or PropertyInfo))
                continue;
            var isMarked = member.IsDefined(typeof(SavedAttribute), inherit: false);
            if (!isMarked && (member is not FieldInfo { IsPublic: true, IsInitOnly: false } || member.IsDefined(typeof(NotSavedAttribute))))
                continue;
            var saved = new SavedMember(member);
            if (saved.Type.Kind != SavedKind.Unsupported)
                yield return saved;
            else if (isMarked)
                throw new NotSupportedException($"{type.Name}.{member.Name} is marked as saved, but a {saved.Type.Type.Name} cannot be.");
        }
    }
}
