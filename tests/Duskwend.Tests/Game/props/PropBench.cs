namespace Duskwend.Tests;

/// <summary>The real level without its ghost, to which a test adds props of its own, far from the house.</summary>
public sealed class PropBench : IDisposable
{
    public static readonly LevelEvent Cue = new(900);
    public static readonly LevelEvent Other = new(901);

    private static readonly Pose FarAway = new(new Vector3(200, 0, 200));

    private int nextId = 5000;

    public PropBench(GameModel difficulty = GameModel.Easy)
    {
        Run.AtTheMenu();
        var procedure = new BattleProcedure();
        IBattleCtrl[] controllers =
        [
            new BattleUIController(), new BattlePlayerCtrl(), new BattlePropsCtrl(), new BattleTimerCtrl(),
            new BattleEffectCtrl(), new BattleBackpackCtrl(), new BattleProgressCtrl(),
        ];
        Array.ForEach(controllers, controller => procedure.Append(controller));
        BattleController.Instance.gameModel = difficulty;
        BattleController.Instance.EnterBattle(Mission.LevelId, procedure, false);
        Run.Until(() => Player.player.role is { HasControl: true } && ResMgr.Instance.IsIdle, 60);
        EventCenter.GetEvent<GameEvent<string,
            PropsModel>>(ConstKey.Event_PropsEvent).Register((id, _) => Sent.Add(new LevelEvent(int.Parse(id))));
    }

    public TestRun Run { get; } = new();

    /// <summary>The events sent since the bench was set up.</summary>
    public List<LevelEvent> Sent { get; } = [];

    public Role Role => Player.player.role!;

    public BattleBackpackCtrl Backpack => BattleBackpackCtrl.Current!;

    public KnapsackUI BackpackWindow => UIController.Instance.Get(WinName.KnapsackUI).GetEntityBase<KnapsackUI>()!;

    public LevelProp Script(PropsName name, Pose? pose = null) => new(nextId++, name, pose ?? FarAway);

    /// <summary>Gives a prop a node's record, as entering that node does, and waits for its view.</summary>
    public PropsModel Apply(LevelProp prop, InHeritState state = InHeritState.New, PropsCreatState source = default, int parentId = -1)
    {
        var record = prop.ToRecord(state);
        (record.creatState, record.creatParentID) = (source, $"{parentId}");
        var props = BattlePropsCtrl.Current!;
        if (props.GetProps(prop.Id) is null)
            props.propsList.Add(new PropsModel(prop.Id));
        var model = props.GetProps(prop.Id)!;
        model.ChangeInfo(new PropsInfoItem(record.Convert()), BattleController.Instance.propsTransform);
        Run.Until(() => ResMgr.Instance.IsIdle);
        Run.Frames(2);
        return model;
    }

    public T Place<T>(LevelProp prop) where T : PropsView => Assert.IsAssignableFrom<T>(Apply(prop).view);

    public T Place<T>(PropsName name) where T : PropsView => Place<T>(Script(name));

    public void Send(LevelEvent cue, float thenWait = 0.05f)
    {
        EventCenter.Dispatch(ConstKey.Event_PropsEvent, cue.ToString(), BattlePropsCtrl.Current!.propsList[0]);
        Run.Seconds(thenWait);
    }

    /// <summary>Picks an item up and leaves the inspection window by the back key.</summary>
    public T Take<T>(T item) where T : ViewTakeProp
    {
        Tap(item);
        Back();
        return item;
    }

    /// <summary>Taps a lock and uses the item that the backpack window chooses for it.</summary>
    public void UseItemOn(PropsView target)
    {
        Tap(target);
        Assert.True(BackpackWindow.useButton.IsRunning);
        BackpackWindow.UseBtn();
        Run.Frames(3);
    }

    public void Tap(PropsView prop)
    {
        prop.Interactive();
        Run.Frames(3);
    }

    public void Back()
    {
        UIController.Instance.Back();
        Run.Frames(3);
    }

    public void Dispose() => Run.Dispose();
}
