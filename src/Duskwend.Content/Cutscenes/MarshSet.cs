namespace Duskwend.Content;

/// <summary>The outdoors for the prologue and the ending: the house on its quay, the causeway running south, and the flats.</summary>
internal static class MarshSet
{
    public const float Ebb = -0.32f;

    /// <summary>So far from the rooms that neither is seen from the other.</summary>
    public static Vector3 Origin => new(0, 0, -700);

    /// <summary>The crown of the long bank that the girl went out on.</summary>
    public static Vector3 Flats => new(-30, 0, -52);

    public static void AddLand(SceneObject parent)
    {
        var house = HouseExterior.Build();
        var banks = Enumerable.Range(0, 26).Select(i =>
        {
            var place = new Vector3(
                (i % 2 * 2 - 1) * (6.5f + Noise.Hash(i, 1) * (i < 12 ? 3 : 34)), -0.18f, -17 - (i < 12 ? i * 6 : Noise.Hash(i, 2) * 75));
            var reeds = Vector3.Distance(place, Flats) > 10 ? 70 : 0;
            return MarshLand.Bank(4 + Noise.Hash(i, 3) * 4, 4 + Noise.Hash(i, 4) * 5, i).Add(MarshLand.Reeds(1.8f, reeds, i)).At(place);
        });
        var flats = MarshLand.Bank(7, 34, 40)
            .Add(Enumerable.Range(0, 7).Select(i => MarshLand.Post(1.5f + i % 3 * 0.3f, 60 + i).At(1.6f + i % 2 * 0.5f, 0, 10 - i * 4.2f)))
            .Add(Enumerable.Range(0, 5).Select(i => MarshLand.Reeds(0.8f, 40, 50 + i).At(-2.3f, 0, 9 - i * 4.5f)));

        // Nothing out here has baked light, so each face is shaded by which way it is turned.
        var land = new Model().Add(house, MarshLand.Causeway(95).At(HouseExterior.Gate), flats.At(Flats)).Add(banks).Changed(Sunned);
        var reflection = house.Changed(shape => Sunned(shape).Scaled(1, -1, 1)).At(0, 2 * Ebb - 0.6f, 0);
        land.Add(reflection).AttachTo(parent.AddChild("Land"));
    }

    /// <summary>The sky, water, mist and light of one hour, on an object of their own. Its child "Water" is the tide.</summary>
    public static SceneObject AddHour(SceneObject parent, Hour hour)
    {
        var air = parent.AddChild(hour.Name);
        air.Add<Atmosphere>(hour.Apply);
        MarshSky.Dome(hour).AttachTo(air.AddChild("Sky", new Vector3(0, Ebb, -40)));
        MarshSky.Water(hour).AttachTo(air.AddChild("Water", new Vector3(0, Ebb, -40)));
        MarshSky.Mist(hour, -15.5f, -33, -68, -92).AttachTo(air.AddChild("Mist"));
        return air;
    }

    public static void AddLantern(
        SceneObject parent) => parent.AddChild("Lantern", HouseExterior.Lantern + new Vector3(-0.3f, -0.1f, -0.9f))
        .Add<Light>(light => (light.Color, light.Intensity, light.Range) = (Color.Hex(0xFFC27A), 2.2f, 9));

    private static Shape Sunned(Shape shape)
    {
        var light = new Vector3(0.55f, 0.75f, -0.35f).Normalized;
        return new Shape(
            [.. shape.Vertices.Select(vertex => vertex with { Tint = vertex.Tint * (0.74f + 0.26f * Vector3.Dot(vertex.Normal, light)) })],
            [.. shape.Triangles]);
    }
}
