namespace Duskwend.Game;

/// <summary>One prop of one node: where it stands, what it pairs with, what it announces and what it reacts to.</summary>
public sealed class PropsInfoItem
{
    public int ID;
    public PropsName name;
    public InHeritState inHeristate;
    public Vector3 pos;
    public Vector3 dir;

    /// <summary>The key group: locks and the items that open them share one.</summary>
    public string arg1;

    /// <summary>The key step: an item opens the prop one step below it.</summary>
    public string arg2;

    /// <summary>Action ids joined by "_", run when the view is made.</summary>
    public string arg3;

    public int groupID;
    public int creatParentID;
    public PropsCreatState creatState;
    public bool isHide;
    public List<PropsEvent> disptchEvent;
    public List<PropsEvent> registerEvent;

    public PropsInfoItem(GamePropsData_1 data)
    {
        if (string.IsNullOrEmpty(data.creatParentID))
            data.creatParentID = "-1";

        ID = data.ID;
        pos = Util.ToVector(data.pos, ConstKey.Spite0).AsVector3();
        dir = Util.ToVector(data.dir, ConstKey.Spite0).AsVector3();
        name = Util.ToEnum<PropsName>(data.propName);
        creatState = data.creatState;
        inHeristate = Util.ToEnum<InHeritState>(data.inheritState);
        arg1 = data.arg1;
        arg2 = data.arg2;
        arg3 = data.arg3;
        creatParentID = Util.ToInt(data.creatParentID);
        isHide = data.isHide;
        groupID = string.IsNullOrEmpty(data.groupID) ? -1 : Util.ToInt(data.groupID);
        disptchEvent = [.. data.dispatchProps.Select(rule => new PropsEvent(rule))];
        registerEvent = [.. data.registerProps.Select(rule => new PropsEvent(rule))];
    }
}
