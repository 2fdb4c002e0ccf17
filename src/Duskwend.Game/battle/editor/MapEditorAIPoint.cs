namespace Duskwend.Game;

/// <summary>The working copy of an AI's point.</summary>
public sealed class MapEditorAIPoint
{
    public string pointVector = "";
    public MapEditorAiPointFunction[]? functions;

    public static MapEditorAIPoint GetDefault() => new();

    public GameAIData_2 Convert() => new() { pointVector = pointVector, functions = [.. (functions ?? []).Select(each => each.Convert())] };
}

/// <summary>The working copy of an action at a point.</summary>
public sealed class MapEditorAiPointFunction
{
    public string functionName = "";
    public string functionArg1 = "";
    public string functionArg2 = "";

    public static MapEditorAiPointFunction GetDefault() => new();

    public GameAIDate_3 Convert() => new() { functionName = functionName, functionArg1 = functionArg1, functionArg2 = functionArg2 };
}
