namespace Duskwend.Game;

/// <summary>
/// One rule of the level script. A dispatch rule's <see cref="ID"/> is a condition and its entries are the events sent;
/// a reaction rule's is an event and its entries are the actions run.
/// </summary>
public sealed class PropsEvent
{
    /// <summary>The <see cref="count"/> of a rule that never runs out.</summary>
    public const int Unlimited = -1;

    public string ID;
    public string arg1 = "";
    public string arg2 = "";

    /// <summary>Firings left. Only dispatch rules count.</summary>
    public int count;

    public List<PropsEventArgs> eventArgs;

    public PropsEvent(GamePropsData_2 data)
    {
        ID = data.ID;
        arg1 = data.arg1;
        arg2 = data.arg2;
        count = Util.ToInt(data.count);
        eventArgs = [.. data.eventArgs.Select(entry => new PropsEventArgs(entry))];
    }

    public PropsEvent(string key, IReadOnlyDictionary<string, string> value)
    {
        ID = key;
        eventArgs = [.. value.Values.Select(id => new PropsEventArgs(id))];
    }

    /// <summary>
    /// The actions with which a list of reaction rules answers an event. Each is tested against its rate as it is reached.
    /// </summary>
    public static IEnumerable<PropsEventArgs> Reactions(IEnumerable<PropsEvent> rules, string eventID) =>
        rules.Where(rule => rule.ID == eventID).SelectMany(rule => rule.eventArgs).Where(entry => Tools.RandomValue(entry.rate));
}
