namespace Duskwend.Game;

/// <summary>The working copy of a dispatch or reaction rule.</summary>
public sealed class PropsEventData
{
    public string ID = "";
    public string count = "1";
    public string arg1 = "";
    public string arg2 = "";
    public PropsEventArgsData[] eventArgs = [];

    public static PropsEventData GetDefault() => new();

    public static GamePropsData_2[] ConvertAll(PropsEventData[]? rules) => [.. (rules ?? []).Select(rule => rule.Convert())];

    public GamePropsData_2 Convert() =>
        new() { ID = ID, count = count, arg1 = arg1, arg2 = arg2, eventArgs = [.. eventArgs.Select(each => each.Convert())] };
}

/// <summary>The working copy of one event that a rule sends, or one reaction that it runs.</summary>
public sealed class PropsEventArgsData
{
    public string ID = "";
    public string rate = "";
    public string count = "";
    public string arg1 = "";
    public string arg2 = "";

    public static PropsEventArgsData GetDefault() => new();

    public GamePropsData_3 Convert() => new() { ID = ID, rate = rate, count = count, arg1 = arg1, arg2 = arg2 };
}
