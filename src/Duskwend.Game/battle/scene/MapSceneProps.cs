namespace Duskwend.Game;

/// <summary>Binds a prop that is part of a scene to the level's model of it.</summary>
public sealed class MapSceneProps : Component
{
    public int ID;
    public PropsView? view;

    /// <summary>In the node <c>nodeIDs[i]</c> this object serves the prop <c>IDs[i]</c>.</summary>
    public int[] IDs = [];

    public int[] nodeIDs = [];
    public PropsName name;
    public int nodeID;

    public static List<MapSceneProps> propsList => Runtime.Current.Get<List<MapSceneProps>>();

    public void Init(PropsModel model)
    {
        if (!view.Exists())
        {
            GameDebug.LogError("请检查这个是否为空  ID: " + ID);
            GameDebug.Log(Owner.Name + "没有找到view");
            return;
        }

        model.Link(view);
        BattlePropsCtrl.Current?.OnPropsCreat(model.m_info?.ID ?? model.ID, model);
        view.Init();
        view.ResetState();
    }

    protected override void Created()
    {
        propsList.Add(this);
        view ??= Get<PropsView>();
        if (view is null)
            Log.Warning($"The scene's prop {Owner.Name} (ID {ID}) carries no prop view, so the level cannot use it.");
    }

    protected override void Destroyed() => propsList.Remove(this);
}
