namespace Duskwend.Game;

/// <summary>The mission's props: one model per prop id, given each node's records as the level goes on.</summary>
public sealed class BattlePropsCtrl : IBattleCtrl
{
    private const int SharedNameText = 320;
    private const float FarthestTV = 100000;
    private static readonly int[] PropsWithSharedName = [30, 256, 257];

    /// <summary>The running mission's controller; none in the menu and the chapter preview.</summary>
    public static BattlePropsCtrl? Current => BattleController.Instance.GetCtrl<BattlePropsCtrl>();

    public List<PropsModel> propsList { get; } = [];

    public override void OnRestart(GameLevelInfo levelData, RunTimeSequence preAction, RunTimeSequence finishAction)
    {
        DiscardModels();
        var ids = levelData.nodes.SelectMany(node => node.propsInfo.propsList).Select(record => record.ID).Distinct();
        propsList.AddRange(ids.Select(id => new PropsModel(id)));
    }

    public override void OnNextEvent(
        GameNodeEvent? lastEvent, GameNodeEvent events, RunTimeSequence preAction, RunTimeSequence finishAction, SkipType skipType)
    {
        foreach (var record in events.propsInfo.propsList)
            GetProps(record.ID)?.ChangeInfo(record, BattleController.Instance.propsTransform);
    }

    /// <summary>After a death, whatever the player threw is back where the node puts it.</summary>
    public override void OnRestartCurrentEvent(GameNodeEvent events, RunTimeSequence preAction, RunTimeSequence finishAction)
    {
        foreach (var model in propsList.Where(model => model.playerTake))
        {
            // A prop rebuilt by an earlier restart may be in the hand again, which must not be left holding nothing.
            if (BattleBackpackCtrl.Current is { armProp: { } held } backpack && held == model.view)
                backpack.DiscardArmProp();

            model.UnloadView();
            if (events.propsInfo.propsList.Find(record => record.ID == model.ID) is { } record)
                model.ChangeInfo(record, BattleController.Instance.propsTransform);
            else
                GameDebug.LogError($"Node {events.ID} has no record of the thrown prop {model.ID}");
        }
    }

    public override void OnExit(OutGameStation station) => DiscardModels();

    public override void Destroy()
    {
        foreach (var model in propsList)
            model.view?.Destroy();
    }

    public PropsModel? GetProps(int id)
    {
        foreach (var model in propsList)
        {
            if (model.ID == id)
                return model;
        }

        return null;
    }

    /// <summary>The first prop in the scene whose name has this text id.</summary>
    public PropsModel? GetPropsByName(int id) => propsList.Find(model => model.view?.m_name == id);

    /// <summary>The medicine television nearest to the player.</summary>
    public ADTVProp? GetTV()
    {
        if (Player.player.role is not { } role)
            return null;

        float DistanceTo(ADTVProp tv) => Vector3.Distance(tv.Transform.Position, role.Transform.Position);
        return propsList.Select(model => model.view).OfType<ADTVProp>().Where(tv => DistanceTo(tv) < FarthestTV).MinBy(DistanceTo);
    }

    /// <summary>The text id of a prop's name, or 0 when its template has never been loaded.</summary>
    public int GetNameById(int propID)
    {
        if (PropsWithSharedName.Contains(propID))
            return SharedNameText;
        if (propsList.Find(model => model.ID == propID && model.m_prefab is not null)?.m_prefab is { } template)
            return template.m_name;

        GameDebug.LogError($"Prop {propID} has no name");
        return 0;
    }

    /// <summary>
    /// Adds a prop that the level data does not list. It has no rules, and pairs like the level's first prop of its kind.
    /// The caller links a view to it and announces it with <see cref="OnPropsCreat"/>.
    /// </summary>
    public PropsModel AddExtra(int id, PropsName name)
    {
        var like = propsList.Find(model => model.info?.name == name)?.info;
        var record = new GamePropsData_1 { ID = id, propName = name.ToString(), arg1 = like?.arg1 ?? "0", arg2 = like?.arg2 ?? "0" };
        var added = new PropsModel(id) { m_info = new PropsInfoItem(record) };
        propsList.Add(added);
        return added;
    }

    public void PropsSendEvent(string id, PropsModel propsModel, PropsEvent e, PropsEventArgs eEventArgs) =>
        EventCenter.Dispatch(ConstKey.Event_PropsEvent, id, propsModel);

    public void ViewProp(PropsModel? model) => Raise(ConstKey.Event_PropsView, model);

    public void Take(PropsModel? model) => Raise(ConstKey.Event_PropsTake, model);

    public void Unlock(PropsModel? model) => Raise(ConstKey.Event_PropsUnlock, model);

    public void OnPropsCreat(int ID, PropsModel propsModel) => Raise(ConstKey.Event_PropsCreat, propsModel);

    private static void Raise(string eventName, PropsModel? model)
    {
        if (model is not null)
            EventCenter.Dispatch(eventName, model);
    }

    private void DiscardModels()
    {
        foreach (var model in propsList)
            model.Dispose();
        propsList.Clear();
    }
}
