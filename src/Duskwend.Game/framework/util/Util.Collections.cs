using System.Diagnostics.CodeAnalysis;

namespace Duskwend.Game;

public static partial class Util
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] List<T>? lst) => lst == null || lst.Count == 0;

    /// <summary>Unlike a list, an array also counts as empty when every element is null.</summary>
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] T[]? lst) => IsAllNull(lst);

    public static bool IsAllNull<T>([NotNullWhen(false)] T[]? lst) => lst == null || Array.TrueForAll(lst, element => element == null);

    public static T? Find<T>(T[] obj, Predicate<T> predicate) => Array.Find(obj, predicate);

    public static T[] FindAll<T>(T[] obj, Predicate<T> predicate) => Array.FindAll(obj, predicate);

    public static T Random<T>(IReadOnlyList<T> array) => array[Chance.Range(0, array.Count)];

    /// <summary>The element after <paramref name="value"/>; a value that is not in the collection gives the first.</summary>
    public static T GetNext<T>(IList<T> array, T value, bool loop)
    {
        var next = array.IndexOf(value) + 1;
        return array[next < array.Count ? next : loop ? 0 : array.Count - 1];
    }

    /// <summary>The element before <paramref name="value"/>; a value that is not in the collection counts as the first.</summary>
    public static T GetPrevious<T>(IList<T> array, T value, bool loop)
    {
        var previous = array.IndexOf(value) - 1;
        return array[previous >= 0 ? previous : loop ? array.Count - 1 : 0];
    }

    public static void Clear<T>(T[]? array) => Array.Clear(array ?? []);

    /// <summary>Takes the first element equal to <paramref name="value"/> out and puts it back at <paramref name="index"/>.</summary>
    public static void Move<T>(List<T> list, T value, int index)
    {
        if (list.Remove(value))
            list.Insert(index, value);
    }

    public static void RemoveBack<T>(List<T> list, T value)
    {
        if (list.LastIndexOf(value) is >= 0 and var index)
            list.RemoveAt(index);
    }
}
