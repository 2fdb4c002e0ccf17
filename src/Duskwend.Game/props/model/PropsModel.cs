namespace Duskwend.Game;

/// <summary>
/// A level prop for the length of a mission: it holds the current node's record, makes and removes the scene object,
/// and carries out the record's rules.
/// </summary>
public sealed partial class PropsModel : IDisposable
{
    private readonly List<string> m_triggerID = [];

    public PropsModel(int ID)
    {
        this.ID = ID;
        PropsEventRaised.Register(OnEventGet);
        PropTaken.Register(OnTakeProps);
        PropCreated.Register(OnPropsCreat);
    }

    public int ID { get; }

    /// <summary>The record that governs the prop; none until a node lists it.</summary>
    public PropsInfoItem? m_info { get; set; }

    public PropsInfoItem? info => m_info;

    /// <summary>Set when the player has thrown the prop and it broke, so that a restart puts it back.</summary>
    public bool playerTake { get; set; }

    private static GameEvent<string, PropsModel> PropsEventRaised =>
        EventCenter.GetEvent<GameEvent<string, PropsModel>>(ConstKey.Event_PropsEvent);

    private static GameEvent<PropsModel> PropTaken => EventCenter.GetEvent<GameEvent<PropsModel>>(ConstKey.Event_PropsTake);

    private static GameEvent<PropsModel> PropCreated => EventCenter.GetEvent<GameEvent<PropsModel>>(ConstKey.Event_PropsCreat);

    /// <summary>Whether a rule with this condition has sent an event at any time in the mission.</summary>
    public bool IsTrigger(string id) => m_triggerID.Contains(id);

    /// <summary>Has the view judge each dispatch rule that still has firings left.</summary>
    public void DisptchEvent()
    {
        // Entering a node can replace the record mid-loop, so index the list afresh.
        for (var i = 0; i < info?.disptchEvent.Count; i++)
        {
            var rule = info.disptchEvent[i];
            if (rule.count is >= 1 or PropsEvent.Unlimited)
                view?.JudgePredicate(rule.ID, OnGetDisptchEvent, rule, rule.arg1, rule.arg2);
        }
    }

    public void OnGetDisptchEvent(PropsEvent e)
    {
        // Spent before the events go out, so that a listener which makes this prop judge again cannot overdraw the rule.
        if (e.count != PropsEvent.Unlimited)
            e.count--;

        foreach (var entry in e.eventArgs)
        {
            if (!Tools.RandomValue(entry.rate))
                continue;

            if (!IsTrigger(e.ID))
                m_triggerID.Add(e.ID);
            BattlePropsCtrl.Current?.PropsSendEvent(entry.ID, this, e, entry);
            BattleController.Instance.NextEvent();
        }
    }

    public void OnEventGet(string eventID, PropsModel model)
    {
        if (!isActive || info is null)
            return;

        foreach (var action in PropsEvent.Reactions(info.registerEvent, eventID))
            view?.OnEventGet(action.ID, model, action.arg1, action.arg2);
    }

    public void OnTakeProps(PropsModel props) => view?.OnTakeProps(props);

    public void OnPropsCreat(PropsModel obj)
    {
        if (obj != this)
            view?.OnPropsCreat(obj);
    }

    /// <summary>Stops listening. A template that is still loading will make no view.</summary>
    public void Dispose()
    {
        isDisposed = true;
        PropsEventRaised.Unregister(OnEventGet);
        PropTaken.Unregister(OnTakeProps);
        PropCreated.Unregister(OnPropsCreat);
    }
}
