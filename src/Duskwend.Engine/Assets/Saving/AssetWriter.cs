/*
 * Saves one asset as JSON, leaving out members that equal those of a newly made object. Write
 * starts WriteTree for a template and WriteRecord for anything else; WriteRecord hands members to
 * WriteValue, which comes back to it for nested records. References within a tree become
 * addresses, numbered before any object is written, and other assets become the paths that pathOf
 * gives. Faults go to the report callback with the current object and trail, and writing carries
 * on.
 */
using System.Buffers;
using System.Collections;
using System.Text.Json;

namespace Duskwend.Engine;

/// <summary>Writes one asset as JSON, and reports what could not be read back as it was meant.</summary>
internal sealed class AssetWriter
{
    internal const string TypeKey = "$type";
    /// <summary>
    /// Each generation of a tree takes two levels, the object and its children array, so an object
    /// 100 below the root opens at level 201.
    /// </summary>
    internal const int MostDepth = 256;
    /// <summary>
    /// Sixteen elements are still listed one by one; seventeen are packed as base64. The reader
    /// goes by the kind of JSON it finds, so changing this leaves saved assets readable.
    /// </summary>
    private const int LongestUnpackedArray = 16;

    private readonly Utf8JsonWriter json;
    private readonly TypeCatalog types;
    private readonly Func<Asset, string> pathOf;
    private readonly Action<string, string> report;
    private readonly Dictionary<object, string> addresses = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, object> blanks = [];
    private readonly Stack<string> trail = [];
    private SceneObject? at;

    private AssetWriter(Utf8JsonWriter json, TypeCatalog types, Func<Asset, string> pathOf, Action<string, string> report) =>
        (this.json, this.types, this.pathOf, this.report) = (json, types, pathOf, report);

    /// <param name="asset">What to write.</param>
    /// <param name="types">What the reader will be able to make.</param>
    /// <param name="pathOf">Stores an asset that this one refers to, and gives its path.</param>
    /// <param name="report">Takes the object and field at fault, and the fault.</param>
    public static byte[] Write(Asset asset, TypeCatalog types, Func<Asset, string> pathOf, Action<string, string> report)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { MaxDepth = MostDepth }))
        {
            var writer = new AssetWriter(json, types, pathOf, report);
            // A record's own type is passed as the assumed one, so the outermost object gets no
            // type key; the package's index names it.
            if (asset is Template template)
                writer.WriteTree(template.Root);
            else
                writer.WriteRecord(asset, asset.GetType());
        }
        return buffer.WrittenSpan.ToArray();
    }

    // An object's address is its number in the tree; a component's is that, a dot, and its number on the object.
    private void WriteTree(SceneObject root)
    {
        // The whole tree is numbered first, since a component may refer to an object further on.
        // The first component of the third object is "2.0".
        foreach (var (number, node) in root.SelfAndDescendants.Index())
        {
            addresses[node] = $"{number}";
            foreach (var (place, component) in node.Components.Index())
                addresses[component] = $"{number}.{place}";
        }
        WriteObject(root);
    }

    private void WriteObject(SceneObject node)
    {
        // Components are written before children because each child moves this on, and a later
        // fault would then name the wrong object.
        at = node;
        json.WriteStartObject();
        json.WriteString("name", node.Name);
        if (node.Tag != SceneObject.Untagged)
            json.WriteString("tag", node.Tag);
        if (node.Layer != Layers.Default)
            json.WriteNumber("layer", node.Layer);
        if (!node.IsShown)
            json.WriteBoolean("hidden", true);
        json.WriteStartArray("components");
        foreach (var component in node.Components)
        {
            trail.Push(component.GetType().Name);
            // With Transform as the assumed type, it goes without a type key, which tells the
            // reader to fill the one that the object has.
            WriteRecord(component, typeof(Transform));
            trail.Pop();
        }
        json.WriteEndArray();
        json.WriteStartArray("children");
        foreach (var child in node.Children)
            WriteObject(child);
        json.WriteEndArray();
        json.WriteEndObject();
    }

    private void WriteRecord(object record, Type assumed)
    {
        var type = SavedType.Of(record.GetType());
        json.WriteStartObject();
        if (type.Type != assumed)
        {
            json.WriteString(TypeKey, type.Type.FullName);
            if (!types.Holds(type.Type))
                Report($"the game cannot make a {type.Type.FullName}");
        }
        if (record is MethodCall { Target: not null } call && call.Bind() is null)
            Report($"{call.Target.GetType().Name} has no callable method {call.Method}");
        // One blank serves all records of a type; a component's is made on a draft object of its
        // own.
        if (!blanks.TryGetValue(type.Type, out var blank))
            blanks[type.Type] = blank = record is Component ? SceneObject.Draft("").Add(type.Type) : type.Create();
        foreach (var member in type.Members)
        {
            trail.Push(member.Name);
            var value = member.Get(record);
            if (value is null && member.IsRequired)
                Report("it is not set");
            // Lists and arrays compare by identity, so an empty one is written even when the blank
            // holds another empty one.
            if (!Equals(value, member.Get(blank)))
            {
                json.WritePropertyName(member.Name);
                WriteValue(value, member.Type);
            }
            trail.Pop();
        }
        json.WriteEndObject();
    }

    private void WriteValue(object? value, SavedType type)
    {
        // The order of cases matters. A boxed enum matches neither number case and is stored by
        // name; an array is also an IList, so the packed case must come first.
        switch (value)
        {
            case null:
                json.WriteNullValue();
                break;
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            case float number:
                WriteFloat(number);
                break;
            case int number:
                json.WriteNumberValue(number);
                break;
            case not null when type.Kind == SavedKind.Plain:
                json.WriteStringValue(Convert.ToString(value));
                break;
            case not null when type.Kind == SavedKind.Floats:
                json.WriteStartArray();
                foreach (var number in RawValues.FloatsOf(value))
                    WriteFloat(number);
                json.WriteEndArray();
                break;
            case SceneObject or Component:
                // The address is then null and is written as JSON null, so the reference is read
                // back as unset.
                if (!addresses.TryGetValue(value, out var address))
                    Report($"it points outside its tree, at {value}");
                json.WriteStringValue(address);
                break;
            case Asset asset:
                json.WriteStringValue(pathOf(asset));
                break;
            case Array { Length: > LongestUnpackedArray } array when type.IsPackable:
                json.WriteBase64StringValue(RawValues.BytesOf(array));
                break;
            case IList list:
                json.WriteStartArray();
                foreach (var item in list)
                    WriteValue(item, type.Element!);
                json.WriteEndArray();
                break;
            case IDictionary map:
                json.WriteStartObject();
                foreach (DictionaryEntry entry in map)
                {
                    json.WritePropertyName((string)entry.Key);
                    WriteValue(entry.Value, type.Element!);
                }
                json.WriteEndObject();
                break;
            default:
                // Nested records are written in place, so one that two fields share is read back
                // as two.
                WriteRecord(value, type.Type);
                break;
        }
    }

    private void WriteFloat(float number)
    {
        // JSON has no number for NaN or the infinities, so they are stored as strings; of these
        // only NaN is reported.
        if (float.IsNaN(number))
            Report("it is not a number");
        if (float.IsFinite(number))
            json.WriteNumberValue(number);
        else
            json.WriteStringValue(number.ToString());
    }

    /// <summary>
    /// A stack lists its newest entry first, hence the reversal: "Mover" pushed before "speed"
    /// gives "Mover.speed". Outside a template there is no current object, and Trim drops the
    /// leading space.
    /// </summary>
    private void Report(string fault) => report($"{at?.Path} {string.Join('.', trail.Reverse())}".Trim(), fault);
}
