namespace Duskwend.Game;

/// <summary>One outgoing event of a dispatch rule, or one action of a reaction rule.</summary>
public sealed class PropsEventArgs
{
    public string ID;

    /// <summary>The chance, from 0 to 1, that the event is sent or the action run.</summary>
    public float rate = 1;

    public int count = 1;
    public string arg1 = "";
    public string arg2 = "";

    public PropsEventArgs(string ID) => this.ID = ID;

    public PropsEventArgs(GamePropsData_3 data)
    {
        if (string.IsNullOrEmpty(data.count))
            data.count = "1";

        ID = data.ID;
        rate = Util.ToFloat(data.rate);
        count = Util.ToInt(data.count);
        arg1 = data.arg1;
        arg2 = data.arg2;
    }
}
