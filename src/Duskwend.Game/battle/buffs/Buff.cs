namespace Duskwend.Game;

/// <summary>A state flag on the player's role, which may have layers and may end by itself.</summary>
public sealed class Buff(BuffData data)
{
    public BuffID buffID = Util.ToEnum<BuffID>(data.buffID);
    public string name = data.name.ToString();
    public BuffType type = (BuffType)data.type;
    public Timer? duationTime = data.duation == 0 ? null : new Timer(data.duation);
    public int layCount = 1;
    public int maxLayCount = data.maxLayCount;
    public Role? AttachMent;

    /// <summary>For each buff, those that keep it from being added.</summary>
    public static Dictionary<BuffID, List<BuffID>> rejectBuffConfig => Runtime.Current.Get<Rules>().Rejecting;

    /// <summary>For each buff, those that need it and go with it.</summary>
    public static Dictionary<BuffID, List<BuffID>> BaseBuffConfig => Runtime.Current.Get<Rules>().Dependent;

    public static AsyncLoadProcess Init(AsyncLoadProcess token)
    {
        InitBuffList();
        token.SetComplete();
        return token;
    }

    /// <summary>No buff of this game blocks or needs another, so both rule tables stay empty.</summary>
    public static void InitBuffList()
    {
    }

    /// <summary>Adds a buff or a layer of it. A configured row wins over the values given here. Returns null when refused.</summary>
    public static Buff? Add(Role human, BuffID id, float time, BuffType type, int maxLayCount)
    {
        if ((rejectBuffConfig.GetValueOrDefault(id)?.Exists(other => Contain(human, other)) ?? false)
            || BaseBuffConfig.Any(rule => rule.Value.Contains(id) && !Contain(human, rule.Key)))
        {
            return null;
        }

        var row = DataMgr.Instance.GetSqlService<BuffData>().tableList.Find(stored => stored.buffID == id.ToString())
            ?? BuffData.GetDefault(id, time, type, maxLayCount);
        var buff = Get(human, id);
        switch ((BuffType)row.type)
        {
            case BuffType.AdditionRestart when buff is not null:
                buff.layCount += buff.layCount < buff.maxLayCount ? 1 : 0;
                buff.Restart();
                break;
            case BuffType.AdditionRestart or BuffType.Ignore when buff is null:
                buff = new Buff(row) { AttachMent = human };
                human.buff.Add(buff);
                buff.duationTime?.OnComplete += () => Remove(human, id);
                buff.Start();
                break;
            default:
                return null;
        }

        EventCenter.Dispatch(ConstKey.Event_AddBuff, buff);
        return buff;
    }

    public static Buff? Remove(Role human, BuffID id)
    {
        if (Get(human, id) is not { } buff)
            return null;

        if (buff.type != BuffType.AdditionIgnore)
        {
            buff.Stop();
            human.buff.Remove(buff);
            EventCenter.Dispatch(ConstKey.Event_RemoveBuff, buff);
        }

        BaseBuffConfig.GetValueOrDefault(id)?.ForEach(dependent => Remove(human, dependent));
        return buff;
    }

    public static bool Contain(Role human, BuffID id) => Get(human, id) is not null;

    public static Buff? Get(Role human, BuffID id)
    {
        foreach (var buff in human.buff)
        {
            if (buff.buffID == id)
                return buff;
        }

        return null;
    }

    public void Start() => duationTime?.Start();

    public void Restart() => duationTime?.Restart();

    public void Stop() => duationTime?.Stop();

    public void Pause() => duationTime?.Pause();

    public void SetTime(float time) => duationTime?.SetDefaultTime(time);

    private sealed class Rules
    {
        public Dictionary<BuffID, List<BuffID>> Rejecting { get; } = [];

        public Dictionary<BuffID, List<BuffID>> Dependent { get; } = [];
    }
}
