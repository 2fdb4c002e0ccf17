namespace Duskwend.Game;

public enum PositionState
{
    UnUsed,
    WillUsed,
    Used,
}

/// <summary>A point that an AI starts from or walks to.</summary>
public sealed class GameTaskAiPointInfo(GameAIData_2 info)
{
    /// <summary>The rows are position, Euler angles and scale.</summary>
    public Matrix4x4 pos = Util.ToMatrix4x4(info.pointVector, ConstKey.Spite1, ConstKey.Spite0);

    public PositionState positionState;

    public GameTaskAiPointFunctionInfo[]? functions = info.functions is { Length: > 0 } stored
        ? [.. stored.Select(function => new GameTaskAiPointFunctionInfo(function))]
        : null;
}

/// <summary>An action at a point, with its arguments.</summary>
public sealed class GameTaskAiPointFunctionInfo(GameAIDate_3 info)
{
    public GamePointFuncition? function = ClassByName.Create<GamePointFuncition>("AIBehaviorTree.PointAction." + info.functionName);
    public string functionArg1 = info.functionArg1;
    public string functronArg2 = info.functionArg2;
}
