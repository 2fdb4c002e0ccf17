using static Duskwend.Content.Shape;

namespace Duskwend.Content;

/// <summary>Brick arches over a passage that runs along z through the origin.</summary>
internal static class Vaults
{
    private const float Crown = 2.8f;
    private const int Facets = 10;

    /// <summary>A round roof with a rib at each end and every few paces between.</summary>
    public static Piece Barrel(float width, float length)
    {
        var roof = Surface(Facets, 1, (u, v) =>
            new Vector3(float.CosPi(u) * width / 2, Crown + (float.SinPi(u) - 1) * width / 2, (v - 0.5f) * length));
        var ribs = (int)(length / 2.4f) + 2;
        return new Piece()
            .Add(Materials.Brick, 0xB8B4A8, roof.Remapped(uv => new Vector2(uv.Y, uv.X)))
            .Put(
                Rib(width), Enumerable.Range(0, ribs).Select(i => new Pose(Vector3.Forward * (length - 0.28f) * (i / (ribs - 1f) - 0.5f))));
    }

    /// <summary>One arch on shallow piers, filled in up to the ceiling.</summary>
    public static Piece Rib(float width)
    {
        var (side, radius) = (width / 2, width / 2 - 0.09f);
        (float, float)[] outline =
        [
            (-side, 0), (-radius, 0), .. Outline.Arc(0, Crown - side, radius, 180, 0, Facets), (radius, 0), (side, 0),
            (side, Storey.Headroom), (-side, Storey.Headroom),
        ];
        return new Piece()
            .Add(Materials.Brick, 0xD0C8BC, Extruded(0.3f, outline).Projected())
            .Add(Materials.Marble, 0x98948C, Box(0.14f, 0.1f, 0.38f, 0.015f).At(side - 0.07f, Crown - side, 0).WithMirror())
            .Add(Materials.Marble, 0x98948C, Extruded(0.36f, Outline.Symmetric((0.07f, Crown - 0.13f), (0.11f, Storey.Headroom))));
    }
}
