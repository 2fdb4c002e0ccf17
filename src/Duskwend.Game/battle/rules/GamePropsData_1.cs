namespace Duskwend.Game;

/// <summary>One prop of one node, as the level data stores it.</summary>
public sealed class GamePropsData_1
{
    public int ID;
    public string propName = "";
    public string pos = "";
    public string dir = "";
    public string inheritState = "";
    public GamePropsData_2[] dispatchProps = [];
    public GamePropsData_2[] registerProps = [];
    public string arg1 = "";
    public string arg2 = "";
    public string arg3 = "";
    public string groupID = "";
    public PropsCreatState creatState;
    public string creatParentID = "";
    public bool isHide;
}

/// <summary>A dispatch or reaction rule, as the level data stores it.</summary>
public sealed class GamePropsData_2
{
    public string ID = "";
    public string arg1 = "";
    public string arg2 = "";
    public string count = "";
    public GamePropsData_3[] eventArgs = [];
}

/// <summary>One outgoing event or one reaction of a rule, as the level data stores it.</summary>
public sealed class GamePropsData_3
{
    public string ID = "";
    public string rate = "";
    public string count = "";
    public string arg1 = "";
    public string arg2 = "";
}
