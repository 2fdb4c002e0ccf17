/*
 * Describes an action on a point as an enum value with two text arguments.
 */
namespace Duskwend.Game;

public enum PointFunctionName
{
    None,
    PointAction_WaitSecond,
    PointAction_Attack,
    PointAction_Detonate,
    PointAction_DetonateSelf,
    PointAction_Evacuate,
    PointAction_Give,
    PointAction_Idle,
    PointAction_Recive,
    PointAction_Vigilance,
}

/// <summary>An action that the designer has put on a marked point.</summary>
[Saved]
public sealed class MapPointFunction
{
    public PointFunctionName function;
    public string arg1 = "";
    public string arg2 = "";

    /// <summary>
    /// The record stores the action as text, which Util.ToEnum turns into a member, so renaming a
    /// member can break existing records.
    /// </summary>
    public static MapPointFunction From(MapEditorAiPointFunction record) =>
        new() { function = Util.ToEnum<PointFunctionName>(record.functionName), arg1 = record.functionArg1, arg2 = record.functionArg2 };
}
