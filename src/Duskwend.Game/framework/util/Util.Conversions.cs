using System.Globalization;
using System.Text;

namespace Duskwend.Game;

/// <summary>Small functions that the whole game uses. The conversions never fail: what cannot be read gives zero.</summary>
public static partial class Util
{
    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static float ToFloat(object? value) => float.TryParse(TextOf(value), NumberStyles.Float, Invariant, out var number) ? number : 0;

    public static int ToInt(object? str) => int.TryParse(TextOf(str), Invariant, out var number) ? number : 0;

    public static double ToDouble(object? obj) => double.TryParse(TextOf(obj), NumberStyles.Float, Invariant, out var number) ? number : 0;

    public static long ToLong(object? obj) => long.TryParse(TextOf(obj), Invariant, out var number) ? number : 0;

    public static DateTime ToDateTime(object? obj) => DateTime.TryParse(TextOf(obj), Invariant, out var date) ? date : DateTime.MinValue;

    public static bool ToBool(object? obj) => bool.TryParse(TextOf(obj), out var flag) && flag;

    public static T ToEnum<T>(object? obj) where T : struct, Enum => obj switch
    {
        string text when Enum.TryParse<T>(text, ignoreCase: true, out var member) => member,
        int number => (T)Enum.ToObject(typeof(T), number),
        _ => default,
    };

    /// <summary>The object's public members as JSON. The bytes name no type, so reading them makes only what the reader asks for.</summary>
    public static byte[] ToBuffer(object? obj) => obj == null ? [] : Encoding.UTF8.GetBytes(GameJson.Write(obj));

    public static T? ToObject<T>(byte[]? buffer) => buffer is null or [] ? default : GameJson.Read<T>(Encoding.UTF8.GetString(buffer));

    public static T? DeepCopy<T>(T obj) => ToObject<T>(ToBuffer(obj));

    private static string? TextOf(object? value) => Convert.ToString(value, Invariant);
}
