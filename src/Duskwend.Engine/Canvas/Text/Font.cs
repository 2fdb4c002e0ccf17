namespace Duskwend.Engine;

/// <summary>A family of the machine's fonts that a text prefers to its typeface's own, where it is installed.</summary>
public sealed class Font : Asset
{
    public string Family = "";

    /// <summary>The system's font that goes by a file's name.</summary>
    public static Font BuiltIn(string fileName) => new() { Path = fileName, Family = System.IO.Path.GetFileNameWithoutExtension(fileName) };
}
