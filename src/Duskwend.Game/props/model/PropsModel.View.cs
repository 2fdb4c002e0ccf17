/*
 * Turns a node's record into a scene object. ChangeInfo picks the work: bind an object already in
 * the scene, make a new one, replace it or remove it. Making one goes through a template load,
 * whose callback copies the template, links and initialises the view, announces it and only then
 * runs the stored placement callback. Code that needs the finished view therefore belongs in that
 * callback, not after CreatModel.
 */
namespace Duskwend.Game;

// Making, binding and removing the prop's scene object.
public sealed partial class PropsModel
{
    private const string TemplatePath = "PropsItem/{0}";

    private Action? loadViewCallback;
    private bool isDisposed;

    /// <summary>The scene object; none while it is unloaded or not made yet.</summary>
    public PropsView? m_view
    {
        // A destroyed scene object reads as null here, so isActive turns false even if nobody
        // cleared the property.
        get => field.Exists() ? field : null;
        set;
    }

    public PropsView? view
    {
        get => m_view;
        set => m_view = value;
    }

    /// <summary>The template last loaded for this prop.</summary>
    public PropsView? m_prefab { get; private set; }

    public bool isActive => view is not null;

    public bool isVisiable => view is { Owner.IsShown: true };

    public static string PathOf(PropsName name) => string.Format(TemplatePath, name);

    /// <summary>Applies a node's record. New views go under <paramref name="parent"/>.</summary>
    public void ChangeInfo(PropsInfoItem info, Transform? parent)
    {
        // A Stay record is taken only when the prop has none yet; otherwise the earlier record
        // keeps governing.
        if (m_info is null || info.inHeristate != InHeritState.Stay)
            m_info = info;

        var isInScene = info.creatState == PropsCreatState.CurrentExit;
        if (isInScene && !isActive)
            BindSceneProp();

        switch (info.inHeristate)
        {
            case InHeritState.New when info.creatState == PropsCreatState.CreatWorld:
                CreatModel(parent, () => PlaceInWorld(info));
                break;
            case InHeritState.New when info.creatState == PropsCreatState.CreatLocal:
                CreatModel(FindSceneParent(info.creatParentID) ?? parent, PlaceAtParent);
                break;
            case InHeritState.Modify when isInScene:
                view?.Init();
                break;
            // Without a view, Modify makes nothing; the record alone changes.
            case InHeritState.Modify when isActive:
                UnloadView();
                CreatModel(parent, () => PlaceInWorld(info));
                break;
            case InHeritState.Delete:
                UnloadView();
                break;
        }
    }

    /// <summary>Loads the view and runs <paramref name="callback"/> once it is made.</summary>
    public void CreatModel(Transform? parent, Action callback)
    {
        LoadView(parent);
        loadViewCallback = callback;
    }

    public void LoadView(Transform? parent)
    {
        if (info is not null)
            ResMgr.Instance.PreloadPrefab<PropsView>(PathOf(info.name), (template, _) => OnLoadView(template, parent));
    }

    public void UnloadView()
    {
        view?.Owner.Destroy();
        m_view = null;
    }

    /// <summary>Nothing to release here: the view has a <see cref="PropsView.Destroy"/> of its own.</summary>
    public void Destroy()
    {
    }

    /// <summary>Makes this model and a scene object each other's.</summary>
    public void Link(PropsView made)
    {
        made.model = this;
        m_view = made;
    }

    private void OnLoadView(PropsView? template, Transform? parent)
    {
        // The load can finish after Dispose, and the model no longer listens to events by then.
        if (template is not null && !isDisposed)
            CreateView(template, parent);
    }

    private void CreateView(PropsView template, Transform? parent)
    {
        m_prefab = template;
        var made = template.Owner.Copy(parent).Require<PropsView>();
        // Linking comes before Init, which reads the record through the view's model to run its
        // initial actions.
        Link(made);
        made.Init();
        if (info is { isHide: true })
            made.Owner.SetActive(false);
        BattlePropsCtrl.Current?.OnPropsCreat(ID, this);
        made.ResetState();

        // Cleared before it runs, so a callback that starts another load can store its own without
        // losing it.
        var callback = loadViewCallback;
        loadViewCallback = null;
        callback?.Invoke();
    }

    private void PlaceInWorld(PropsInfoItem record)
    {
        if (view is null)
            return;

        view.Transform.Position = record.pos;
        view.Transform.EulerAngles = record.dir;
    }

    private void PlaceAtParent()
    {
        if (view is not null)
            Util.SetPosZero(view.Transform);
    }

    private void BindSceneProp()
    {
        // An entry that already carries this ID wins; only then are the node pairings searched.
        var entry = MapSceneProps.propsList.Find(candidate => candidate.ID == ID) ?? MapSceneProps.propsList.Find(ServesCurrentNode);
        if (entry is null)
        {
            GameDebug.LogError($"The scene holds no prop {ID}");
            return;
        }

        // The entry takes on this ID, so the next search finds it directly.
        entry.ID = ID;
        entry.Init(this);
    }

    /// <summary>
    /// Node and prop IDs pair by position: with nodeIDs 3, 5 and IDs 40, 41, prop 41 matches at
    /// node 5 but not at node 3.
    /// </summary>
    private bool ServesCurrentNode(MapSceneProps entry) =>
        BattleController.Instance.CurrentNode is { } node && entry.nodeIDs.Zip(entry.IDs).Contains((node.ID, ID));

    private static Transform? FindSceneParent(int parentID)
    {
        var found = MapParent.mapParentList.Find(candidate => candidate.ID == parentID);
        if (found is null)
            GameDebug.LogError($"The scene holds no prop parent {parentID}");
        // On null, ChangeInfo falls back to the parent it was given.
        return found?.Transform;
    }
}
