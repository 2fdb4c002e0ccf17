using System.Collections.Specialized;
using System.Text;

namespace Duskwend.Game;

public static partial class Util
{
    /// <summary>The names and values of a query. Nothing is decoded, whatever the last two arguments say.</summary>
    public static NameValueCollection GetQueryString(string queryString, Encoding? encoding = null, bool isEncoded = false)
    {
        var values = new NameValueCollection(StringComparer.OrdinalIgnoreCase);
        var query = queryString.Replace("?", "");
        foreach (var part in query.Length == 0 ? [] : query.Split('&'))
        {
            var pieces = part.Split('=');
            values.Add(pieces[0], pieces.ElementAtOrDefault(1));
        }

        return values;
    }

    public static string? GetHttpArgs(string str, string key) => GetQueryString(new Uri(str).Query)[key];
}
