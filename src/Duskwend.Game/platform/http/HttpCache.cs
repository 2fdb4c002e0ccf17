using System.Text;

namespace Duskwend.Game;

/// <summary>Where downloaded pictures are kept, for good: one PNG for each address.</summary>
public sealed class HttpCache : Singleton<HttpCache>
{
    /// <summary>Named by the FNV-1a hash of the address, which unlike a string's own is the same on every run.</summary>
    public static string FileOf(string url)
    {
        var hash = Encoding.UTF8.GetBytes(url).Aggregate(2166136261, (sum, value) => unchecked((sum ^ value) * 16777619));
        return $"{Runtime.Current.Host.DataFolder}/ImageCache/{unchecked((int)hash)}";
    }
}
