namespace Duskwend.Game;

/// <summary>The lucky item, the wheel's rarest prize.</summary>
public sealed class FB : PropBase
{
    private const string IdAlphabet = "abcdef0123456789";
    private const int IdLength = 10;

    public static bool HasRecord => PropMgr.Instance.GetProp(PropType.FB) is { Count: not 0 };

    /// <summary>The number on the player's lucky item, drawn when it is first asked for.</summary>
    public static string UserID
    {
        get
        {
            var save = DataMgr.Instance.GetSqlService<PlayerUserData>();
            if (save.Where() is { } row)
                return row.userID;

            var id = string.Concat(Enumerable.Range(0, IdLength).Select(_ => IdAlphabet[Chance.Range(0, IdAlphabet.Length)]));
            save.Insert(new PlayerUserData { userID = id });
            return id;
        }
    }

    public override void OnGet(int count)
    {
        AnalyticsManagerBase.GetInstance().OnEvent("getfblucky");
        base.OnGet(count);
    }
}
