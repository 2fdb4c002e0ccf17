namespace Duskwend.Game;

/// <summary>The reward of one day of the calendar: the shop item that hands it out, the kind of goods and the amount.</summary>
public sealed record SignInItem(int ItemID, int Day, string Type, int Num);

/// <summary>The daily sign-in: one reward a calendar day, in a cycle that goes on where it stopped.</summary>
public sealed class SignSystem : Singleton<SignSystem>
{
    public const int Days = 5;

    private List<SignInItem> _signInItem = [];

    public AsyncLoadProcess Init(AsyncLoadProcess process)
    {
        process.Reset();
        _signInItem = DataMgr.Instance.GetSqlService<SignIn>().WhereList()
            .ConvertAll(row => new SignInItem(row.ItemID, row.Day, row.Type, row.Num));
        return process.SetComplete();
    }

    public List<SignInItem> GetItems() => _signInItem;

    /// <summary>Stores that day <paramref name="time"/> of the cycle, counted from 1, has been taken.</summary>
    public void SetSignInTimeAndID(DateTime SignTime, int time)
    {
        Player.player.SignTime = SignTime;
        Player.player.time = time % Days;
        var table = DataMgr.Instance.GetSqlService<PlayerData>();
        if (table.Where() is { } row)
        {
            row.SignTime = SignTime;
            row.time = time;
            table.Update(row);
        }
    }
}
