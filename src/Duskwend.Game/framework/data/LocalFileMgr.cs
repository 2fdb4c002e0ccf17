/*
 * Keeps strings, numbers, dates, flags and lists in the preference store, each under a string key.
 * Numbers are stored as they are, while dates, flags and lists become text and pass through
 * SetString and GetString. The getters ask IsStored first, so an absent key is logged before its
 * default is returned.
 */
using System.Globalization;

namespace Duskwend.Game;

/// <summary>Typed access to the preference store. A missing key reads as null, 0, false or the smallest date.</summary>
public static class LocalFileMgr
{
    public static bool ContainKey(string id) => Preferences.Has(id);

    public static void SetString(string key, string value) => Preferences.Set(key, value);

    public static string? GetString(string key) => IsStored(key) ? Preferences.GetString(key) : null;

    public static void SetInt(string key, int value) => Preferences.Set(key, value);

    public static int GetInt(string key) => IsStored(key) ? Preferences.GetInt(key) : 0;

    public static void SetFLoat(string key, float value) => Preferences.Set(key, value);

    public static float GetFloat(string key) => IsStored(key) ? Preferences.GetFloat(key) : 0;

    /// <summary>
    /// The invariant format keeps the text independent of the machine's language but drops
    /// fractions of a second: 10:15:30.750 is stored with the time 10:15:30.
    /// </summary>
    public static void SetDateTime(string key, DateTime value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static DateTime GetDateTime(string key) => Util.ToDateTime(GetString(key));

    public static void SetBool(string key, bool value) => SetString(key, value.ToString());

    public static bool GetBool(string key) => Util.ToBool(GetString(key));

    /// <summary>Stores a marker of which only the presence counts.</summary>
    public static void Record(string key) => SetString(key, "");

    public static bool RemoveKey(string key)
    {
        if (!ContainKey(key))
            return false;

        Preferences.Delete(key);
        return true;
    }

    public static void RemoveAllKey() => Preferences.DeleteAll();

    public static string[]? GetStringArray(string key) => GetString(key)?.Split(',');

    /// <summary>
    /// Joins with a comma, so "a" and then "b" are stored as "a,b". A value must hold no comma
    /// itself, or it reads back as two items.
    /// </summary>
    public static void AddStringArray(string key, string value) => SetString(key, ContainKey(key) ? $"{GetString(key)},{value}" : value);

    /// <summary>
    /// Rewrites the whole list: index 1 of "a,b,c" leaves "a,c". An index out of range throws
    /// before anything is stored.
    /// </summary>
    public static void RemoveStringArrayAtIndex(string key, int index)
    {
        var items = GetStringArray(key)?.ToList() ?? throw new KeyNotFoundException($"No preference is stored under {key}.");
        items.RemoveAt(index);
        SetString(key, string.Join(',', items));
    }

    public static byte[] GetBuffer(string path) => File.ReadAllBytes(path);

    public static string PicToBase64(string url) => Convert.ToBase64String(GetBuffer(url));

    private static bool IsStored(string key)
    {
        if (ContainKey(key))
            return true;

        GameDebug.Log($"本地不存在{key}的值");
        return false;
    }
}
