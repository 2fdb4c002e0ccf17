using static Duskwend.Content.Shape;

namespace Duskwend.Content;

/// <summary>The joiner's patterns that recur through the house.</summary>
internal static class Mouldings
{
    public static (float, float)[] Skirting => [(0.022f, 0), (0.022f, 0.13f), (0.008f, 0.155f), (0, 0.18f)];

    public static (float, float)[] Rail => [(0, 0), (0.024f, 0.02f), (0.024f, 0.042f), (0, 0.05f)];

    public static (float, float)[] Cornice =>
        [(0, -0.15f), (0.025f, -0.14f), (0.04f, -0.08f), (0.1f, -0.03f), (0.14f, -0.025f), (0.15f, 0)];

    /// <summary>A row of panels between two heights, filling a width centred on the origin.</summary>
    public static Shape Panels(float width, float bottom, float top, float pitch = 0.62f)
    {
        var count = width < 0.2f ? 0 : Math.Max(1, (int)MathF.Round(width / pitch));
        return Many(count, i =>
            RaisedPanel(width / count - 0.1f, top - bottom, 0.014f).Remapped(uv => uv + new Vector2(i * 0.37f, i * 0.23f))
                .At(((i + 0.5f) / count - 0.5f) * width, (bottom + top) / 2, 0));
    }

    /// <summary>The moulding up both sides and over the top of an opening that stands on y = 0.</summary>
    public static Shape Architrave(float width, float height) => Moulding(
        [(0.105f, 0), (0.105f, 0.036f), (0.08f, 0.036f), (0.06f, 0.02f), (0, 0.024f), (0, 0)],
        [new(-width / 2, 0, 0), new(-width / 2, 0, -height), new(width / 2, 0, -height), new(width / 2, 0, 0)]).Turn(90, 0, 0);

    /// <summary>The sides and top of an opening that stands on y = 0, going back from z = 0 into the wall.</summary>
    public static Shape Reveal(float width, float height, float depth) => Moulding(
        [(0, 0), (0, -depth)],
        [new(-width / 2, 0, 0), new(-width / 2, 0, -height), new(width / 2, 0, -height), new(width / 2, 0, 0)]).Turn(90, 0, 0);

    /// <summary>One room's half of a doorway: its lining, its threshold and its case.</summary>
    public static Piece DoorCase(float width, float height, Decor decor)
    {
        const float depth = Room.WallThickness / 2;
        var threshold = new Bounds(new Vector3(-width / 2, -0.2f, -depth), new Vector3(width / 2, 0, 0));
        var piece = new Piece().Solid(threshold)
            .Add(decor.Trim ?? Materials.Driftwood, Reveal(width, height, depth))
            .Add(
                decor.Trim is null ? Materials.Flagstones : Materials.DarkWood,
                Panel(width, depth).Turn(-90, 0, 0).At(0, 0, -depth / 2).Projected());
        return decor.Trim is { } trim
            ? piece.Add(trim, Architrave(width, height), Box(0.115f, 0.21f, 0.045f).At(width / 2 + 0.058f, 0.105f, 0.022f).WithMirror(),
                Box(width + 0.28f, 0.035f, 0.07f).At(0, height + 0.12f, 0.035f))
            : piece.Add(Materials.Driftwood, Box(0.14f, height, 0.05f, 0.012f).At(width / 2 + 0.07f, height / 2, 0.02f).WithMirror(),
                Box(width + 0.5f, 0.22f, 0.08f, 0.015f).At(0, height + 0.11f, 0.03f));
    }
}
