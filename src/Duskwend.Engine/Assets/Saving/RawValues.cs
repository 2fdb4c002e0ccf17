/*
 * Views arrays and single structs as raw bytes or floats through one route: the address of an
 * array's first element and its element size.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Duskwend.Engine;

/// <summary>The memory of arrays of numbers and float structs, whatever their element type.</summary>
internal static class RawValues
{
    public static int SizeOf(Type element) => RuntimeHelpers.SizeOf(element.TypeHandle);

    /// <summary>
    /// The span is the array's own memory, so writing to it changes the elements; three structs of
    /// 12 bytes give 36.
    /// </summary>
    public static Span<byte> BytesOf(Array array) =>
        MemoryMarshal.CreateSpan(ref MemoryMarshal.GetArrayDataReference(array), array.Length * SizeOf(array.GetType().GetElementType()!));

    public static Span<float> FloatsOf(object floatStruct)
    {
        // A one-element array gives the boxed struct's value an address, so the span covers a copy
        // and writes never reach the argument.
        var holder = Array.CreateInstance(floatStruct.GetType(), 1);
        holder.SetValue(floatStruct, 0);
        return MemoryMarshal.Cast<byte, float>(BytesOf(holder));
    }

    /// <summary>
    /// The length must match because boxing reads the struct's full size from the first float on.
    /// </summary>
    public static object FromFloats(Type floatStruct, Span<float> floats) =>
        floats.Length * sizeof(float) == SizeOf(floatStruct)
            ? RuntimeHelpers.Box(ref MemoryMarshal.AsBytes(floats)[0], floatStruct.TypeHandle)!
            : throw new InvalidDataException($"{floats.Length} numbers do not make a {floatStruct.Name}.");
}
