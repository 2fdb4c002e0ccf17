/*
 * Builds the scene Chapter2 from code: the ground with its props, a distant view of house and
 * reeds, then the sky and water. Track gives the winding middle line of the spit, and Shore lays
 * the outline round it; nearly everything on the mud is placed relative to these two, so a change
 * to them moves it all. Bake must keep its order, since navigation and light are computed from
 * what is attached to the root by then. Most shapes vary by noise seeded with their index.
 */
using static Duskwend.Content.Shape;

namespace Duskwend.Content;

/// <summary>The next chapter's first ground: a spit of mud at dusk, marked by withies, that ends at a channel short of the house.</summary>
public sealed class FlatsScene : Recipe
{
    private const float NearEnd = -7;
    private const float FarEnd = 44;
    private const float WaterLevel = -0.14f;

    /// <summary>Brings the sky within the reach of the player's camera.</summary>
    private const float SkyScale = 0.6f;

    private static readonly Pose House = new(new Vector3(5, 0.7f, 74), 12);

    public static Pose Start => Pose.Identity;

    /// <summary>
    /// Track(19) lies near x 0.55, which puts the wreck at about x -3.65, to the left of the path.
    /// </summary>
    public static Pose Wreck => new(Track(19) + new Vector3(-4.2f, 0, 0), -24);

    /// <summary>Where the small footprints end, at a pair of boots and a lantern.</summary>
    public static Pose WatersEdge => new(Track(41.5f));

    public override void Bake(PackageWriter package)
    {
        // Copies Dusk with denser fog, 0.017 for 0.009, and leaves the shared Dusk as it is.
        var hour = Hour.Dusk with { FogDensity = 0.017f };
        var root = SceneObject.Draft("Flats");
        root.Add<Atmosphere>(hour.Apply);
        // The footprint, x -14 to 14 and z -9 to 46, equals that of the solid floor in Spit.
        root.Add<ViewCell>().Bounds = new Bounds(new Vector3(-14, -0.5f, NearEnd - 2), new Vector3(14, 5, FarEnd + 2));
        // The light shines away from the glow in the sky: a bearing of -14 becomes 166. It is
        // pitched 14 degrees down, steeper than the glow's own height of 3.
        Spit().Put(Waymarks()).Put(WreckedSmack(), Wreck).Put(Keepsakes(), WatersEdge)
            .Shine(new Pose(Vector3.Zero, Quaternion.Euler(14, hour.GlowAt.X + 180, 0)), light =>
                (light.Kind, light.Color, light.Intensity, light.Size) = (LightKind.Distant, hour.Glow, 0.7f, 0.4f))
            .AttachTo(root);
        var distance = new Model().Add(HouseExterior.Build(), HouseExterior.Bell().At(HouseExterior.BellPivot)).At(House).Add(Saltings());
        distance.AttachTo(root);
        // The baker takes the boxes found under the root, so whatever blocks or carries the player
        // must be attached before this line.
        root.Add<NavigationArea>().Surface = new SurfaceBaker().Bake([.. SurfaceBaker.BoxesUnder(root)], Start.Position);
        LightBake.Apply(root, "Flats");

        // Mirrors the distance in the water: y becomes -y - 0.28, so a point at 5, which is 5.14
        // above the water, lands at -5.28, as far below it. It is added after the light bake,
        // together with the sky.
        var reflection = distance.Changed(shape => shape.Scaled(1, -1, 1).At(0, WaterLevel * 2, 0)).Tinted(Color.Grey(0.55f));
        new Model()
            .Add(
                MarshSky.Dome(hour).Scaled(SkyScale).At(Track(20)), reflection, MarshSky.Water(hour).At(0, WaterLevel, 0),
                MarshSky.Mist(hour, 56, 49, -14))
            .AttachTo(root.AddChild("Sky and water"));
        root.AddChild("Wind").Add<SoundSource>(wind => (wind.Clip, wind.Loop, wind.PlayOnStart) = (Sounds.MarshWind, true, true));
        package.Scene(nameof(SceneName.Chapter2), [root]);
    }

    /// <summary>The middle of the spit.</summary>
    private static Vector3 Track(float z) => new(MathF.Sin(z / 7) * z * 0.07f, 0, z);

    /// <summary>A point of the shore, by the share of the way round it.</summary>
    private static Vector3 Shore(float round)
    {
        // One turn for round from 0 to 1, starting at the far tip: 0 gives z 44, 0.25 the right
        // side at z 18.5, 0.5 the near tip at z -7.
        var (across, along) = float.SinCosPi(round * 2);
        // Pow gives NaN for a negative base with a broken exponent, so it works on the absolute
        // value and the sign is put back. The exponent 0.7 keeps the spit broad towards its ends:
        // 0.5 becomes about 0.62. At both tips the width is 0 whatever the noise, so the ring
        // closes.
        var width = MathF.CopySign(MathF.Pow(MathF.Abs(across), 0.7f), across) * (5.5f + Noise.Clouds(round, 0, 14, 1, 3, 2) * 4.5f);
        return Track(float.Lerp(NearEnd, FarEnd, (along + 1) / 2)) + Vector3.Right * width;
    }

    private static Piece Spit()
    {
        const int steps = 72;
        var shore = Enumerable.Range(0, steps + 1).Select(i => Shore((float)i / steps)).ToArray();
        // Points i and 72 - i share the same z, so each of the 36 polygons is a strip straight
        // across the spit. The number of steps must stay even for this pairing.
        var top = Many(steps / 2, i => Polygon(shore[i], shore[i + 1], shore[steps - i - 1], shore[steps - i]));
        // The outline's last point repeats the first and is dropped for the moulding, which closes
        // itself. Texture coordinates come from x and z, so the mud runs on without a seam from
        // strip to strip.
        var piece = new Piece()
            .Add(
                Materials.Mud, 0xC4C8CC,
                (top + Moulding([(-2.2f, -0.4f), (0, 0)], shore[..^1], closed: true).InsideOut()).Mapped(p => new Vector2(p.X, p.Z)))
            .Solid(new Bounds(new Vector3(-14, -1, NearEnd - 2), new Vector3(14, 0, FarEnd + 2)));

        // The mud turns soft at the water's edge, and nobody gets further.
        foreach (var (from, to) in shore.Zip(shore.Skip(1)))
        {
            // Each box is 0.3 longer than its stretch of shore, so that neighbours overlap where
            // the outline bends and leave no gap.
            piece.Solid(
                new Pose((from + to) / 2 + Vector3.Up, Quaternion.Look(to - from)),
                new Vector3(0.4f, 3, Vector3.Distance(from, to) + 0.3f));
        }

        for (var i = 0; i < 22; i++)
        {
            // The factor i % 2 * 2 - 1 is -1 or 1, so the places alternate between left and right
            // of the path, from z -3 to z 39.
            var place =
                new Pose(Track(i * 2f - 3) + Vector3.Right * (i % 2 * 2 - 1) * (1.8f + Noise.Hash(i, 6) * 1.6f), i % 2 * 180 + i % 5 * 4);
            // Each pool lies 0.0005 higher than the one before, as overlapping pools in one plane
            // would flicker.
            var pool = Panel(2.2f + i % 4 * 0.6f, 3.4f).Turn(-90, 0, 0).At(0, 0.012f + i * 0.0005f, 0).At(place);
            if (i % 3 == 0)
                piece.Put(Decay.Rubble(0.2f + Noise.Hash(i) * 0.3f, i), place);
            else
                piece.Add(Stains.TidePool, pool);
        }

        // Lerp draws each tussock from the shore towards the middle at the same z. None grows
        // beyond z 40, which leaves the ground at WatersEdge bare.
        foreach (var (i, point) in shore.Index().Where(entry => Noise.Hash(entry.Index, 9) < 0.7f && entry.Item.Z < FarEnd - 4))
            piece.Add(Materials.Plain, 0x5C6044, Tussock(i).At(Vector3.Lerp(point, Track(point.Z), Noise.Hash(i, 8) * 0.3f)));

        return piece;
    }

    private static Shape Tussock(int seed) => Many(22, i =>
    {
        // Each blade is a thin triangle that leans outwards by 0.4 of its height. Steps of 137
        // degrees spread the blades round the tuft without lining them up: 0, 137, 274, then 51.
        var (foot, height) = (Noise.Hash(i, seed) * 0.4f, 0.25f + Noise.Hash(i, seed, 1) * 0.45f);
        return Polygon(new(foot, 0, -0.018f), new(foot + height * 0.4f, height, 0), new(foot, 0, 0.018f)).TwoSided().Turn(0, i * 137, 0);
    });

    private static Piece Waymarks()
    {
        // Here v runs along the rag and u across it. The width shrinks from 0.099 to 0.009, and
        // the square of v lets the free end droop by 0.2.
        var rag = Surface(1, 6, (u, v) =>
            new Vector3(v * 0.36f, (u - 0.5f) * 0.09f * (1.1f - v) - v * v * 0.2f, float.SinPi(v * 3) * 0.04f)).TwoSided();
        var piece = new Piece();
        for (var i = 0; i < 13; i++)
        {
            var tip = new Vector3(0.25f + Noise.Hash(i) * 0.3f, 2.3f + Noise.Hash(i, 1) * 0.8f, 0);
            // The twigs start between 74 and 98 per cent of the way to the tip.
            var twigs = Many(9, k =>
                Rod(tip * (0.74f + k * 0.03f), tip + Noise.Drift(new Vector3(k * 3, i * 3, 0)) * 0.4f + Vector3.Up * 0.3f, 0.006f, 3));
            var withy = new Piece()
                .Add(Materials.Driftwood, Tube(t => 0.03f - t * 0.018f, Joinery.Curve(Vector3.Zero, new(0.1f, 1.2f, 0.05f), tip), 5), twigs)
                .Add(Materials.Cloth, i % 2 == 0 ? 0xA84438 : 0xD0C8B0u, rag.At(tip * new Vector3(0.6f, 0.72f, 0)));
            // The withies stand 1.5 to the left or 1.9 to the right of the path by turns, from z 3
            // to z 36.6.
            piece.Put(withy, new Pose(Track(3 + i * 2.8f) + Vector3.Right * (i % 2 * 3.4f - 1.5f), Noise.Hash(i, 2) * 40));
        }

        // A flat disc stretched into a sole. The 92 prints end at z 40.63, just short of
        // WatersEdge at 41.5, and lie 0.012 above the mud so that they show.
        var print = Turned(8, (0.045f, 0), (0, 0)).Scaled(1, 1, 2.1f);
        return piece.Add(Materials.Mud, 0x787878, Many(92, i => print.At(Track(1.5f + i * 0.43f) + new Vector3(i % 2 * 0.18f, 0.012f, 0))));
    }

    /// <summary>A fishing boat heeled in the mud, her planking gone but for the lowest strakes.</summary>
    private static Piece WreckedSmack()
    {
        // A point of the hull: along runs from stern at 0 to bow at 1, and round from the keel at
        // 0 to the top edge at 1, or at -1 on the other side. The sine's argument stays between
        // 0.12 and 0.98, so Pow gets no negative base.
        static Vector3 Hull(float along, float round)
        {
            var beam = MathF.Pow(float.SinPi(0.12f + along * 0.86f), 0.7f) * 1.6f;
            return new Vector3(
                float.SinPi(round / 2) * beam, (1 - float.CosPi(round / 2)) * (2 + along * along * 0.8f), (along - 0.5f) * 9);
        }

        var ribs = Many(26, i =>
        {
            var reach = (i % 2 * 2 - 1) * (0.62f + Noise.Hash(i, 4) * 0.4f);
            // The integer division i / 2 gives both ribs of a pair the same station, 13 of them
            // from 0 to 1.
            return Tube(t => 0.085f - t * 0.03f, [.. Enumerable.Range(0, 6).Select(k => Hull(i / 2 / 12f, reach * k / 5))], 4);
        });
        var strakes = Many(12, i =>
        {
            var (side, row) = (i % 2 * 2 - 1, i / 2);
            // The damage grows with the row: the lowest strake keeps its full length, and higher
            // ones lose more at both ends.
            var (from, to) = (Noise.Hash(i, 1) * row * 0.1f, 1 - Noise.Hash(i, 2) * row * 0.07f);
            // A strake fills 0.85 of its row, which leaves a gap to the next, and the topmost ends
            // at a round of about 0.77. The factor 1.05 sets the planks outside the ribs.
            return Surface(8, 1, (u, v) =>
                Hull(float.Lerp(from, to, u), side * (0.1f + (row + v * 0.85f) * 0.115f)) * new Vector3(1.05f, 1, 1)).TwoSided();
        });
        var spars = Tube(0.13f, Joinery.Curve(new(0, 0, -4.6f), new(0, 0, 3.4f), new(0, 1, 4.7f), new(0, 3.2f, 5)), 4)
            + Tube(t => 0.12f - t * 0.06f, [new(0, 0, 1), new(0, 3, 0.9f), new(0.1f, 6.2f, 0.7f)]);
        // The solid box belongs to the outer piece, so it stays upright while the hull within is
        // tipped by 17 degrees and sunk by 0.2.
        return new Piece().Solid(3, 2, 8.6f).Put(new Piece().Add(Materials.Driftwood, ribs, strakes, spars)
            .Add(
                Materials.Rope, Tube(0.018f, Spline.Sag(new(0.1f, 6, 0.7f), new(0, 3.1f, 5), 0.7f), 3),
                Tube(0.018f, Spline.Sag(new(0.1f, 6, 0.7f), new(0, 0.3f, -4.4f), 1), 3))
            .Tipped(0, -17), y: -0.2f);
    }

    private static Piece Keepsakes() => new Piece().Put(Belongings.Boots(0.6f, 0xFF8070)).Put(Lamps.Lantern(1.4f), 0.5f, 0, 0.1f);

    /// <summary>Reed banks out in the water on either hand.</summary>
    private static Model Saltings() => new Model().Add(Enumerable.Range(0, 18).Select(i => new Model()
        .Add(
            MarshLand.Bank(6 + i % 3 * 3, 5, i), MarshLand.Reeds(0.8f, 50, i).Changed(reeds => reeds.Scaled(2.6f, 1.1f, 2.6f)),
            MarshLand.Post(1.6f, i).At(3, 0, 0))
        .At((i % 2 * 2 - 1) * (13 + Noise.Hash(i, 7) * 14), 0.05f, i * 4.2f - 18)));
}
