using System.Text.Json.Nodes;

namespace Duskwend.Game;

/// <summary>The backend's configuration entries, by the numbers that it knows them under.</summary>
public enum E_ConfigType
{
    General,
    Adverts,
    Rating,
}

/// <summary>Asks the backend whether an entry is open and for its parameters. The first good answer stands for the run.</summary>
public sealed class ConfigService() : Service<ConfigService>("ActivityConfigMurkel")
{
    public const string KEY_Open = "open";
    public const string KEY_Param = "param";

    private readonly Dictionary<E_ConfigType, ConfigClass> mConfigs = [];

    /// <summary>Exactly one of the two callbacks runs. Parameters that are no JSON arrive as null.</summary>
    public void GetConfig(E_ConfigType configId, Action<bool, JsonNode?>? cb, Action? cbFail)
    {
        if (mConfigs.TryGetValue(configId, out var known))
        {
            cb?.Invoke(known.IsOpen, known.param);
            return;
        }

        StartTopic("HD_GetConfig", AddCommonParam(new JsonObject { ["activity"] = (int)configId }), OnReply, cbFail);

        void OnReply(JsonNode? reply)
        {
            if (Read(reply) is { } answer)
            {
                mConfigs.TryAdd(configId, answer);
                cb?.Invoke(mConfigs[configId].IsOpen, mConfigs[configId].param);
                return;
            }

            GameDebug.LogError($"ConfigService GetConfig[{configId}] Error:{Member(reply, KEY_ERROR)}");
            cbFail?.Invoke();
        }
    }

    private static ConfigClass? Read(JsonNode? reply)
    {
        var result = Member(reply, KEY_Result);
        if (TextOf(Member(reply, KEY_ERROR)) != "" || Member(result, KEY_Open) is not JsonValue flag
            || !flag.TryGetValue<bool>(out var open))
            return null;

        TryParse(TextOf(Member(result, KEY_Param)) ?? "", out var param);
        return new ConfigClass(open, param);
    }

    private static JsonNode? Member(JsonNode? node, string name) => (node as JsonObject)?[name];

    private static string? TextOf(JsonNode? node) => node is JsonValue value && value.TryGetValue<string>(out var text) ? text : null;

    public sealed record ConfigClass(bool IsOpen, JsonNode? param);
}
