namespace Duskwend.Game;

public sealed partial class BuffData
{
    /// <summary>A row for a buff that the configuration does not list. It is not stored.</summary>
    public static BuffData GetDefault(BuffID id, float time, BuffType type, int maxLayCount) =>
        new() { buffID = id.ToString(), duation = time, type = (int)type, maxLayCount = maxLayCount };
}
