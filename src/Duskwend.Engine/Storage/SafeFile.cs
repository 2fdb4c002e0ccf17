namespace Duskwend.Engine;

/// <summary>File operations that a kill at any moment leaves either done or not begun.</summary>
public static class SafeFile
{
    /// <summary>Writes beside the file, flushes to the disk, and only then takes the file's name.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var draft = path + ".new";
        try
        {
            using var stream = new FileStream(draft, FileMode.Create, FileAccess.Write);
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        catch (IOException) when (File.Exists(draft))
        {
            // Half a file is of no use, and would hold on to the last room on a full disk.
            File.Delete(draft);
            throw;
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Moves a damaged file to a name that nothing else has, and returns that name.</summary>
    public static string SetAside(string path)
    {
        var aside = path + ".damaged";
        for (var number = 2; File.Exists(aside); number++)
            aside = $"{path}.damaged{number}";
        File.Move(path, aside);
        return aside;
    }

    /// <summary>Whether an exception is the file system saying no.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
