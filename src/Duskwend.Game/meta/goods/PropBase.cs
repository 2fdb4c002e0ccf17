namespace Duskwend.Game;

/// <summary>One kind of goods. It keeps no count of its own: the save is read when asked and written at once.</summary>
public abstract class PropBase : IProp
{
    private int unitText;

    public string propID { get; private set; } = "";

    public PropType propType { get; private set; }

    /// <summary>Text id of the name, as digits.</summary>
    public string name { get; private set; } = "";

    public int index { get; private set; }

    /// <summary>The name of its picture under "Texture/Prop/".</summary>
    public string icon { get; private set; } = "";

    public string field { get; private set; } = "";

    public int purchaseID { get; private set; }

    /// <summary>Text id of the description, as digits.</summary>
    public string describe { get; private set; } = "";

    /// <summary>The word that it is counted in, in the current language.</summary>
    public string propUnit => LanguageController.Instance.GetContent(unitText);

    public int Count => SavedRow?.count ?? 0;

    /// <summary>When the player first gained any.</summary>
    public DateTime GetTime => SavedRow?.GetTime ?? DateTime.MinValue;

    public string TipKeyId => "PropTip_" + propType;

    public string HaveTipKeyId => "HavePropTip_" + propType;

    /// <summary>The mark of a gain that the player has not looked at. It can be set only once for each kind.</summary>
    public bool NeedTip
    {
        get => Count != 0 && LocalFileMgr.GetBool(TipKeyId);
        set
        {
            if (value && LocalFileMgr.GetBool(HaveTipKeyId))
                return;

            if (value)
                LocalFileMgr.SetBool(HaveTipKeyId, true);
            LocalFileMgr.SetBool(TipKeyId, value);
        }
    }

    public virtual string ButtonTextWhenZero => "去抽奖";

    public virtual DateTime LeftTime => DateTime.MinValue;

    public virtual string ButtonTextWhenNotZero => "使用";

    private static SqlService<PlayerPropData> Save => DataMgr.Instance.GetSqlService<PlayerPropData>();

    private PlayerPropData? SavedRow => Save.Where(row => row.propID == propID);

    public void Init(PropData row)
    {
        propID = row.propID;
        propType = Util.ToEnum<PropType>(row.propType);
        name = row.name;
        index = row.index;
        icon = row.icon;
        field = row.field;
        purchaseID = row.purchaseID;
        describe = row.describe;
        unitText = row.propUnit;
    }

    public virtual void OnGet(int count)
    {
        if (SavedRow is { } row)
        {
            row.count += count;
            Save.Update(row);
        }
        else
        {
            Save.Insert(new PlayerPropData { propID = propID, count = count, GetTime = TimerMgr.Instance.GetNow() });
        }

        NeedTip = true;
        EventCenter.Dispatch(ConstKey.RefreshRedTips);
    }

    public virtual void OnSwitchUI()
    {
    }

    /// <summary>Spends one and calls back with what is left. Goods that the player never owned call nobody back.</summary>
    public virtual void OnUse(Action<int>? callback)
    {
        if (SavedRow is not { } row)
            return;

        row.count = Math.Max(0, row.count - 1);
        Save.Update(row);
        callback?.Invoke(row.count);
    }
}
