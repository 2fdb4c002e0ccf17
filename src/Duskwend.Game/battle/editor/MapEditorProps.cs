/*
 * Holds the editable props of a node and turns them into game records. The outer Convert filters
 * the props, then each one converts itself and passes its two rule lists to PropsEventData.
 */
namespace Duskwend.Game;

/// <summary>The working copy of a node's props.</summary>
public sealed class MapEditorProps
{
    public MapEditorProps_0[] Props = [];

    public static MapEditorProps GetDefault() => new();

    /// <summary>
    /// Inactive props are dropped here, so a record's index need not equal its ID: with IDs 0, 1
    /// and 2 and prop 1 inactive, the result holds 0 and 2.
    /// </summary>
    public GamePropsData_1[] Convert() => [.. Props.Where(prop => prop.isActive).Select(prop => prop.Convert())];
}

/// <summary>The working copy of one prop.</summary>
public sealed class MapEditorProps_0
{
    public int ID;
    public bool isActive;
    public string propName = "";
    public PropsCreatState creatState;
    public string creatParentID = "";
    public string pos = "";
    public string dir = "";
    public string inheritState = "";
    public string arg1 = "";
    public string arg2 = "";
    public string arg3 = "";
    public string groupID = "";
    public bool isHide;
    public PropsEventData[] dispitchData = [];
    public PropsEventData[] registerData = [];

    /// <summary>
    /// isActive must be set here, since a plain new leaves it false and the set's Convert would
    /// drop the prop.
    /// </summary>
    public static MapEditorProps_0 GetDefault(int id) =>
        new() { ID = id, isActive = true, pos = "0_0_0", dir = "0_0_0", inheritState = nameof(InHeritState.Stay) };

    public GamePropsData_1 Convert() => new()
    {
        ID = ID,
        propName = propName,
        creatState = creatState,
        creatParentID = creatParentID,
        pos = pos,
        dir = dir,
        inheritState = inheritState,
        arg1 = arg1,
        arg2 = arg2,
        arg3 = arg3,
        groupID = groupID,
        isHide = isHide,
        dispatchProps = PropsEventData.ConvertAll(dispitchData),
        registerProps = PropsEventData.ConvertAll(registerData),
    };
}
