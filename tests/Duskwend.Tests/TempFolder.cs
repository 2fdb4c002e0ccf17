namespace Duskwend.Tests;

/// <summary>An empty folder that is removed afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("duskwend-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
