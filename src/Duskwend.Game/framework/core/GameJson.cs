using System.Text.Encodings.Web;
using System.Text.Json;

namespace Duskwend.Game;

/// <summary>The JSON form of the game's tables: members by their exact names, fields and properties alike.</summary>
public static class GameJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options);

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);
}
