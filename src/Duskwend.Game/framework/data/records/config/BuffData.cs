namespace Duskwend.Game;

/// <summary>How one buff of the player lasts and stacks.</summary>
public sealed partial class BuffData : SqlData
{
    /// <summary>The name of the buff.</summary>
    public string buffID { get; set; } = "";

    public int name { get; set; }

    /// <summary>How a repeated buff behaves.</summary>
    public int type { get; set; }

    /// <summary>Seconds.</summary>
    public float duation { get; set; }

    public int maxLayCount { get; set; }
}
