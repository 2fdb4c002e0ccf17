namespace Duskwend.Content;

/// <summary>What covers a room's surfaces.</summary>
internal sealed record Decor(Stuff Floor, Stuff Walls)
{
    public Stuff Ceiling { get; init; } = new(Materials.Plaster, 0xA8A8A4);

    /// <summary>The skirting, rails and door cases. A cellar has none, and rough timbers round its doors instead.</summary>
    public Stuff? Trim { get; init; }

    /// <summary>What covers the foot of the walls.</summary>
    public Stuff? Dado { get; init; }

    public float DadoHeight { get; init; } = 0.86f;

    public bool IsPanelled { get; init; }

    /// <summary>Bare joists overhead, in place of a cornice.</summary>
    public Stuff? Joists { get; init; }

    public static Decor Panelled(Stuff floor, Stuff walls, Stuff wood) => new(floor, walls) { Trim = wood, Dado = wood, IsPanelled = true };
}
