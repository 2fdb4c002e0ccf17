namespace Duskwend.Game;

// Locks and their items find each other by the group and step of their records.
public sealed partial class PropsModel
{
    public string Group => info?.arg1 ?? "";

    public int Step => Util.ToInt(info?.arg2);

    /// <summary>Of the same group, and one step above or below. Two props without a group count as of the same one.</summary>
    public bool IsNextTo(PropsModel other) => Group == other.Group && Math.Abs(Step - other.Step) == 1;

    /// <summary>The two are a lock and its item; the lower step is the lock.</summary>
    public bool PairsWith(PropsModel other) => Group != "" && IsNextTo(other);

    /// <summary>This prop is one of the items that a lock needs when the lock wants its whole group.</summary>
    public bool IsItemOf(PropsModel lockModel) => Group != "" && Group == lockModel.Group && info?.arg2 != "0";
}
