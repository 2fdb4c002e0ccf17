namespace Duskwend.Game;

/// <summary>Chance, digests and comparisons of arrays.</summary>
public static partial class Tools
{
    /// <summary>True with the given probability. A certainty either way draws no number.</summary>
    public static bool RandomValue(float value) => value == 1 || (value != 0 && Chance.Value <= value);

    public static string ToHash(byte[] data) => GameEncryption.BsToStr(data);

    public static string GetFileMD5(byte[] buffer) => GameEncryption.GetMD5(buffer);

    public static string GetFileMD5(string path) => GameEncryption.GetFileMD5(path);

    public static void ProfilerTest(int num, Action e)
    {
        // The game's own clock stands still within a frame, and this figure steers nothing.
        var start = TimeProvider.System.GetTimestamp();
        for (var i = 0; i < num; i++)
            e();

        GameDebug.Log(TimeProvider.System.GetElapsedTime(start).TotalSeconds);
    }

    /// <summary>A copy with every element moved on by <paramref name="offect"/> places, wrapping round.</summary>
    public static T[] OffectArray<T>(T[] array, int offect)
    {
        var moved = new T[array.Length];
        for (var i = 0; i < array.Length; i++)
            moved[(i + offect + array.Length) % array.Length] = array[i];

        return moved;
    }

    /// <summary>What going from one array to the next adds [0], keeps [1] and drops [2].</summary>
    public static List<T>[] CompareList<T>(T[] current, T[] next)
    {
        var kept = current.Where(element => next.Contains(element)).ToList();
        var dropped = current.Where(element => !next.Contains(element)).ToList();
        var added = next.ToList();
        kept.ForEach(element => added.Remove(element));
        return [added, kept, dropped];
    }
}
