/*
 * Turns an asset's JSON back into objects, filling an instance that the caller has already made.
 * Other assets go straight to FillMembers, which asks ReadValue for each saved member and is
 * called back for nested records. A template takes two passes: ReadShape builds the tree and
 * queues its components, then each is filled, so that Resolve can find any object by its number.
 * The list and the queue are not cleared, so a reader serves for one template.
 */
using System.Collections;
using System.Text.Json;

namespace Duskwend.Engine;

/// <summary>Reads what <see cref="AssetWriter"/> wrote.</summary>
internal sealed class AssetReader(TypeCatalog types, Func<string, Asset?> load)
{
    /// <summary>
    /// A parent comes before its children; the writer's numbering must follow the same order, as
    /// Resolve uses an object's number as an index here.
    /// </summary>
    private readonly List<SceneObject> objects = [];
    private readonly List<(Component Component, JsonElement Json)> unfilled = [];

    /// <summary>Fills an asset that already exists, so that assets which refer to each other can be read.</summary>
    public void Fill(Asset asset, byte[] bytes)
    {
        // The parser's default limit is 64 levels, so a deep tree could be written but not read.
        // Queued elements need this document, so they are used before it is disposed.
        using var document = JsonDocument.Parse(bytes, new JsonDocumentOptions { MaxDepth = AssetWriter.MostDepth });
        if (asset is not Template template)
        {
            FillMembers(asset, document.RootElement);
            return;
        }

        // Every object must exist before any reference to it is read.
        template.Root = SceneObject.Draft("");
        ReadShape(template.Root, document.RootElement);
        foreach (var (component, json) in unfilled)
            FillMembers(component, json);
    }

    private static float ReadFloat(JsonElement json) =>
        json.ValueKind == JsonValueKind.String ? float.Parse(json.GetString()!) : json.GetSingle();

    /// <summary>
    /// What is not a bool, float or int was stored as a string. Enums go by name, so renaming a
    /// value breaks saved assets but reordering does not.
    /// </summary>
    private static object ReadPlain(JsonElement json, Type type) => type switch
    {
        _ when type == typeof(bool) => json.GetBoolean(),
        _ when type == typeof(float) => ReadFloat(json),
        _ when type == typeof(int) => json.GetInt32(),
        { IsEnum: true } => Enum.Parse(type, json.GetString()!),
        _ => Convert.ChangeType(json.GetString()!, type),
    };

    private static object ReadFloats(JsonElement json, Type type)
    {
        Span<float> floats = stackalloc float[16];
        var count = 0;
        foreach (var number in json.EnumerateArray())
            floats[count++] = ReadFloat(number);
        return RawValues.FromFloats(type, floats[..count]);
    }

    private static Array Unpack(byte[] bytes, Type element)
    {
        // Ten bytes of four-byte elements would make an array of two, and copying ten bytes into
        // eight then throws.
        var array = Array.CreateInstance(element, bytes.Length / RawValues.SizeOf(element));
        bytes.CopyTo(RawValues.BytesOf(array));
        return array;
    }

    private void ReadShape(SceneObject node, JsonElement json)
    {
        objects.Add(node);
        node.Name = json.GetProperty("name").GetString()!;
        node.Tag = json.TryGetProperty("tag", out var tag) ? tag.GetString()! : SceneObject.Untagged;
        node.Layer = json.TryGetProperty("layer", out var layer) ? layer.GetInt32() : Layers.Default;
        node.SetActive(!json.TryGetProperty("hidden", out _));
        foreach (var component in json.GetProperty("components").EnumerateArray())
            unfilled.Add((NamedType(component, typeof(Component)) is { } type ? node.Add(type) : node.Transform, component));
        foreach (var child in json.GetProperty("children").EnumerateArray())
            ReadShape(node.AddChild(""), child);
    }

    private Type? NamedType(JsonElement json, Type expected) =>
        json.TryGetProperty(AssetWriter.TypeKey, out var name) ? types.Find(name.GetString()!, expected) : null;

    /// <summary>
    /// A member that the JSON lacks keeps the value it was created with, since the writer leaves
    /// out defaults. Changing a default therefore changes saved assets that relied on it.
    /// </summary>
    private object FillMembers(object record, JsonElement json)
    {
        foreach (var member in SavedType.Of(record.GetType()).Members)
        {
            if (json.TryGetProperty(member.Name, out var value))
                member.Set(record, ReadValue(value, member.Type));
        }
        return record;
    }

    private object? ReadValue(JsonElement json, SavedType type) => json.ValueKind == JsonValueKind.Null ? null : type.Kind switch
    {
        SavedKind.Plain => ReadPlain(json, type.Type),
        SavedKind.Floats => ReadFloats(json, type.Type),
        SavedKind.Reference => Resolve(json.GetString()!),
        SavedKind.Asset => load(json.GetString()!) ?? throw new InvalidDataException($"The asset {json.GetString()} is missing."),
        SavedKind.Array when type.IsPackable && json.ValueKind == JsonValueKind.String =>
            Unpack(json.GetBytesFromBase64(), type.Element!.Type),
        SavedKind.Array => ReadArray(json, type),
        SavedKind.List => ReadList(json, type),
        SavedKind.Map => ReadMap(json, type),
        _ => FillMembers(SavedType.Of(NamedType(json, type.Type) ?? type.Type).Create(), json),
    };

    /// <summary>
    /// "3.1" is the second component of the fourth object, and "3" is that object itself. Outside a
    /// template the list is empty, so an address throws.
    /// </summary>
    private object Resolve(string address)
    {
        var numbers = address.Split('.');
        var node = objects[int.Parse(numbers[0])];
        return numbers.Length == 1 ? node : node.Components[int.Parse(numbers[1])];
    }

    private Array ReadArray(JsonElement json, SavedType type)
    {
        var array = Array.CreateInstanceFromArrayType(type.Type, json.GetArrayLength());
        var index = 0;
        foreach (var item in json.EnumerateArray())
            array.SetValue(ReadValue(item, type.Element!), index++);
        return array;
    }

    private IList ReadList(JsonElement json, SavedType type)
    {
        var list = (IList)type.Create();
        foreach (var item in json.EnumerateArray())
            list.Add(ReadValue(item, type.Element!));
        return list;
    }

    private IDictionary ReadMap(JsonElement json, SavedType type)
    {
        // Keys come back as strings, and the last of a repeated key wins.
        var map = (IDictionary)type.Create();
        foreach (var entry in json.EnumerateObject())
            map[entry.Name] = ReadValue(entry.Value, type.Element!);
        return map;
    }
}
