using System.Text;

namespace Duskwend.Engine;

/// <summary>A JSON table that the game reads for itself.</summary>
public sealed class TextAsset(string text) : Asset, IBinaryAsset<TextAsset>
{
    public static string Extension => ".json";

    public string Text { get; } = text;

    public static TextAsset Read(byte[] bytes) => new(Encoding.UTF8.GetString(bytes));

    public byte[] Write() => Encoding.UTF8.GetBytes(Text);
}
