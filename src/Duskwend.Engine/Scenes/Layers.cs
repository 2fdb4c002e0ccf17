namespace Duskwend.Engine;

/// <summary>The 32 layers by which cameras and rays pick objects, and masks of them.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRays = 2;
    public const int UI = 5;
    public const int Player = 8;
    public const int Ghost = 9;
    public const int ViewProp = 10;
    public const int UIPet = 11;
    public const int TriggerLayer = 12;

    /// <summary>What the player holds, drawn over the scenery.</summary>
    public const int Held = 13;

    /// <summary>Solid to walkers and open to shots, such as an invisible fence.</summary>
    public const int Barrier = 14;

    /// <summary>Solid things that muffle the sounds behind them much, such as doors, for a mixer that is told so.</summary>
    public const int Soundproof = 15;

    /// <summary>The walls of a building, told apart from what stands in its rooms.</summary>
    public const int Walls = 16;

    /// <summary>The mask of every layer.</summary>
    public const int All = ~0;

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    public static bool Includes(int mask, int layer) => (mask & 1 << layer) != 0;

    /// <summary>The layer of that name, or -1.</summary>
    public static int Named(string name) => name switch
    {
        nameof(Default) => Default,
        nameof(IgnoreRays) => IgnoreRays,
        nameof(UI) => UI,
        nameof(Player) => Player,
        nameof(Ghost) => Ghost,
        nameof(ViewProp) => ViewProp,
        nameof(UIPet) => UIPet,
        nameof(TriggerLayer) => TriggerLayer,
        nameof(Held) => Held,
        nameof(Barrier) => Barrier,
        nameof(Soundproof) => Soundproof,
        nameof(Walls) => Walls,
        _ => -1,
    };
}
