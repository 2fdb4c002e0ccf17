/*
 * Bakes a scene's light by casting rays, and packs the result into bytes and back. The constructor
 * gathers the light-blocking triangles and the shut doors into a RayTree, and Trace then runs its
 * passes in a fixed order. Direct lamp light goes into texelDirect and vertexDirect first, because
 * the soft pass reads both wherever its rays land, which is how the single bounce arises. Charts
 * end up as lightmap pixels, the other lit triangles as light by vertex, and each cell as a grid
 * of probes.
 */
namespace Duskwend.Content;

/// <summary>The light of a scene: the lightmap as a PNG, linear light by vertex, and the probes of each cell.</summary>
internal sealed record TracedLight(Texture Lightmap, Vector3[] VertexLight, LightProbes[] Probes)
{
    /// <summary>
    /// Takes the blocks in the order in which Write puts them. The number of cells is not stored,
    /// so the caller must pass the count that was traced.
    /// </summary>
    public static TracedLight Read(byte[] bytes, int cells)
    {
        ReadOnlySpan<byte> rest = bytes;
        var traced = new TracedLight(Texture.Read(PackedArrays.Take<byte>(ref rest)),
            PackedArrays.Take<Vector3>(ref rest), new LightProbes[cells]);
        for (var i = 0; i < cells; i++)
            traced.Probes[i] = LightProbes.Read(PackedArrays.Take<byte>(ref rest));
        return traced;
    }

    public byte[] Write()
    {
        using var stream = new MemoryStream();
        PackedArrays.Put(stream, Lightmap.Write());
        PackedArrays.Put(stream, VertexLight);
        foreach (var probes in Probes)
            PackedArrays.Put(stream, probes.Write());
        return stream.ToArray();
    }
}

/// <summary>Traces the lamps' direct light first, and from that one bounce and the darkening of corners.</summary>
internal sealed class LightTracer
{
    private const float SoftSpacing = 0.17f;
    private const float ProbeSpacing = 0.7f;
    private const int ChartRays = 56, VertexRays = 28;

    /// <summary>Ambient light is shut out by whatever lies nearer than this.</summary>
    private const float CornerReach = 0.9f;

    /// <summary>More than one, to stand in for the bounces that are not traced.</summary>
    private const float BounceGain = 1.1f;

    private readonly Scenery scenery;
    private readonly LightmapLayout layout;
    private readonly BakedLamp[] lamps;
    private readonly Vector3 ambient;
    /// <summary>
    /// Reflectance is indexed by material, vertexDirect by scenery vertex, and texelDirect by row *
    /// Width + column, with rows counted opposite to those of the finished texture.
    /// </summary>
    private readonly Vector3[] reflectance, texelDirect, vertexDirect;
    private readonly RayTree blockers;

    /// <param name="doors">Doorways to treat as shut, since light that shone through them would stay when their doors closed.</param>
    public LightTracer(Scenery scenery, LightmapLayout layout, BakedLamp[] lamps, Vector3 ambient, IEnumerable<Bounds> doors)
    {
        (this.scenery, this.layout, this.lamps, this.ambient) = (scenery, layout, lamps, ambient);
        reflectance = [.. scenery.Materials.Select(Reflectance)];
        texelDirect = new Vector3[LightmapLayout.Width * layout.Height];
        vertexDirect = new Vector3[scenery.Vertices.Count];
        // The index is taken before filtering, so that a hit's number still leads to the right
        // entry in scenery.Triangles.
        blockers = new RayTree(scenery.Triangles.Index()
            .Where(entry => scenery.BlocksLight(entry.Item))
            .Select(entry => (entry.Index, scenery.Corner(entry.Item, 0), scenery.Corner(entry.Item, 1), scenery.Corner(entry.Item, 2)))
            .Concat(doors.SelectMany(ShutDoor)));
    }

    public TracedLight Trace(IEnumerable<Bounds> cells)
    {
        var vertexLit = scenery.Triangles.Where((triangle, index) => layout.ChartOf[index] is null && scenery.IsLit(triangle)).ToArray();
        // A vertex shared by several triangles is traced once, from the first of them, so no two
        // parallel tasks write the same entry.
        var vertices = vertexLit.SelectMany(triangle => new[] { triangle.A, triangle.B, triangle.C }.Select(vertex => (vertex, triangle)))
            .DistinctBy(entry => entry.vertex)
            .Select(entry => (Index: entry.vertex, Point: PointAt(entry.vertex, entry.triangle)))
            .ToArray();
        // Both direct passes must be complete before any soft light is traced, since a ray from
        // one chart may land on any other surface.
        Parallel.ForEach(layout.Charts, TraceDirect);
        Parallel.ForEach(vertices, vertex => vertexDirect[vertex.Index] = Direct(vertex.Point));

        var lightmap = new Texture(LightmapLayout.Width, layout.Height);
        var pixels = lightmap.Pixels;
        var vertexLight = new Vector3?[scenery.Vertices.Count];
        Parallel.ForEach(layout.Charts, chart => Finish(chart, pixels));
        // A buried vertex has no soft light, and null plus its direct light stays null, which is
        // what FillBuried looks for.
        Parallel.ForEach(vertices, vertex => vertexLight[vertex.Index] = Soft(vertex.Point, VertexRays, 0) + vertexDirect[vertex.Index]);
        FillBuried(vertexLit, vertexLight);
        // Vertices that are still null, such as those used by charts alone, get a dim ambient
        // value. AsOrdered keeps the probes in the order of the cells.
        return new TracedLight(lightmap, [.. vertexLight.Select(light => light ?? ambient * 0.3f)],
            [.. cells.AsParallel().AsOrdered().Select(Probe)]);
    }

    /// <summary>
    /// Averages 256 texels spread over the texture by a long stride and squares the result to bring
    /// it roughly to linear light. With 4096 pixels, sample 1 is pixel 7919 % 4096 = 3823, at byte
    /// 15292. Without a texture, or when unlit, the material's colour counts alone.
    /// </summary>
    private static Vector3 Reflectance(Material material)
    {
        var average = Vector3.One;
        if (material is { IsUnlit: false, Texture: { } texture })
        {
            using var bitmap = texture.ToBitmap();
            var pixels = bitmap.Bytes;
            var samples = Enumerable.Range(0, 256).Select(i => (int)(i * 7919L % (pixels.Length / 4)) * 4);
            average = samples.Aggregate(Vector3.Zero,
                (sum, at) => sum + new Vector3(pixels[at], pixels[at + 1], pixels[at + 2])) / (256 * 255);
        }
        return average * average * Light.Linear(material.Color);
    }

    /// <summary>
    /// Two triangles form an upright sheet through the middle of the doorway, along its longer
    /// horizontal side. Their number, int.MaxValue, marks a door and must never be used as an index
    /// into the scenery.
    /// </summary>
    private static IEnumerable<(int, Vector3, Vector3, Vector3)> ShutDoor(Bounds door)
    {
        var along = door.Size.X > door.Size.Z ? new Vector3(door.Size.X, 0, 0) : new Vector3(0, 0, door.Size.Z);
        var up = new Vector3(0, door.Size.Y, 0);
        var corner = door.Center - along / 2 - up / 2;
        return [(int.MaxValue, corner, corner + along, corner + up), (int.MaxValue, corner + along + up, corner + up, corner + along)];
    }

    /// <summary>
    /// A vertex buried in something else, like the top of a table's leg, takes the light of its triangle's other corners.
    /// </summary>
    private static void FillBuried(SceneryTriangle[] triangles, Vector3?[] light)
    {
        // The second round reaches vertices whose neighbours were themselves filled in the first.
        // Light of 0.4 is passed on as 0.34, and a triangle with three dark corners stays as it
        // is.
        for (var round = 0; round < 2; round++)
        {
            foreach (var triangle in triangles)
            {
                for (var corner = 0; corner < 3; corner++)
                    light[triangle[corner]] ??= (light[triangle[(corner + 1) % 3]] ?? light[triangle[(corner + 2) % 3]]) * 0.85f;
            }
        }
    }

    private SurfacePoint PointAt(int vertex, SceneryTriangle triangle)
    {
        // A hair towards the triangle's middle, so that a corner resting on the floor is above it.
        var (position, normal, _, _) = scenery.Vertices[vertex];
        var inward = (scenery.BoundsOf(triangle).Center - position) * 0.03f;
        return new SurfacePoint(position + inward, normal, scenery.Materials[triangle.Material].IsTwoSided);
    }

    /// <summary>
    /// Sums the lamps with shadows tested against the blockers; a two-sided surface also gets 60%
    /// of what falls on its back.
    /// </summary>
    private Vector3 Direct(SurfacePoint point)
    {
        var light = Vector3.Zero;
        foreach (var lamp in lamps)
            light += lamp.LightOn(point, blockers) + (point.IsTwoSided ? lamp.LightOn(point.OtherSide, blockers) * 0.6f : Vector3.Zero);
        return light;
    }

    /// <summary>Ambient and bounced light; none for a point that is buried.</summary>
    private Vector3? Soft(SurfacePoint point, int rays, float turn)
    {
        if (point.IsTwoSided)
        {
            // The front is traced with the flag cleared, or it would enter this branch again.
            var (front, back) = (Soft(point with { IsTwoSided = false }, rays, turn), Soft(point.OtherSide, rays, turn));
            // If one side is buried the other counts alone, and the point is buried only when both
            // are.
            return front is null || back is null ? front ?? back : Vector3.Max(front.Value, back.Value);
        }

        var (right, up) = Spiral.Across(point.Normal);
        var (bounced, open, buried) = (Vector3.Zero, 0f, 0);
        for (var i = 0; i < rays; i++)
        {
            // Even points in a disc, raised onto the hemisphere, crowd towards the normal by its
            // cosine, so the rays can be averaged without weights. Of 28 rays the first rises 0.99
            // along the normal and the last 0.13.
            var flat = Spiral.InDisc(i, rays, turn);
            var direction = right * flat.X + up * flat.Y + point.Normal * MathF.Sqrt(1 - flat.LengthSquared());
            if (!blockers.FindNearest(point.Lifted, direction, 30, out var hit))
            {
                // A ray that meets nothing counts for more than one that ends far away, so open
                // may exceed the number of rays.
                open += 1.15f;
                continue;
            }
            // Something at 0.45 adds a half, and anything from 0.9 onwards adds one.
            open += Math.Min(1, hit.Distance / CornerReach);
            // A shut door darkens what is near it but has no material to reflect from.
            if (hit.Triangle == int.MaxValue)
                continue;
            // Seeing the back of a one-sided surface suggests that the point lies inside
            // something. With 56 rays the nineteenth such hit gives up; fewer just add no bounce.
            if (!hit.IsFromBehind || scenery.Materials[scenery.Triangles[hit.Triangle].Material].IsTwoSided)
                bounced += Reflected(hit, point.Lifted + direction * hit.Distance);
            else if (++buried > rays / 3)
                return null;
        }

        // A little more from above than from below, and from the north than from the side, so that unlit forms still read.
        var shape = 0.88f + 0.16f * point.Normal.Y + 0.12f * point.Normal.Z * point.Normal.Z;
        // A fully enclosed point keeps 6% of the ambient light before shaping. Half open gives
        // 0.06 + 0.31 = 0.37, times 1.04 on a floor or 0.72 on a ceiling.
        return ambient * (shape * (0.06f + MathF.Pow(open / rays, 1.7f))) + bounced * (BounceGain / rays);
    }

    /// <summary>
    /// Looks up the direct light already traced at the hit, by texel on a chart and otherwise
    /// blended from the three corners, then caps it so that a spot close to a lamp cannot dominate
    /// the few rays that find it.
    /// </summary>
    private Vector3 Reflected(RayHit hit, Vector3 position)
    {
        var triangle = scenery.Triangles[hit.Triangle];
        var light = layout.ChartOf[hit.Triangle]?.TexelOf(position) is { } texel
            ? texelDirect[(int)texel.Y * LightmapLayout.Width + (int)texel.X]
            : vertexDirect[triangle.A] * (1 - hit.U - hit.V) + vertexDirect[triangle.B] * hit.U + vertexDirect[triangle.C] * hit.V;
        return Vector3.Min(light, new Vector3(1.2f)) * reflectance[triangle.Material] * Light.Linear(scenery.Vertices[triangle.A].Tint);
    }

    private void TraceDirect(Chart chart)
    {
        // Points come row by row, so i / columns is the row and i % columns the column. Where the
        // chart has no point the texel stays black.
        var (columns, rows) = chart.Texels;
        foreach (var (i, point) in chart.Points(columns, rows).Index())
            texelDirect[(chart.Place.Y + i / columns) * LightmapLayout.Width + chart.Place.X + i % columns] = point is null
                ? default
                : Direct(point.Value);
    }

    private void Finish(Chart chart, byte[] pixels)
    {
        // Soft light changes slowly, so it is traced on a coarser grid than the lamps' shadows.
        var (columns, rows) = chart.Texels;
        // The coarse grid is held to about half the longer side: a chart of 40 by 10 texels allows
        // at most 21 points a side.
        var coarse = chart.GridFor(SoftSpacing, Math.Max(columns, rows) / 2 + 1);
        // Each point turns its spiral differently, so sampling errors differ between neighbours
        // and can be smoothed away instead of forming bands.
        var traced = chart.Points(coarse.Columns, coarse.Rows)
            .Select((point, i) => point is null ? null : Soft(point.Value, ChartRays, i * i * 0.71f));
        var soft = new LightGrid(coarse.Columns, coarse.Rows, [.. traced]).Smoothed().Filled(rounds: 3);
        for (var y = 0; y < rows; y++)
        {
            for (var x = 0; x < columns; x++)
            {
                var light = texelDirect[(chart.Place.Y + y) * LightmapLayout.Width + chart.Place.X + x]
                    + Vector3.Max(soft.Sample(new Vector2(x / (columns - 1f), y / (rows - 1f))), ambient * 0.06f);
                // The square root spends more of the 256 steps on dark tones, and the added half
                // rounds, since the cast cuts off. A quarter of the brightest value is stored as
                // 128; a reader must square it and scale it back.
                var stored = Vector3.SquareRoot(Vector3.Min(light / Light.BrightestBaked, Vector3.One)) * 255 + new Vector3(0.5f);
                // Rows are flipped here: in a lightmap 100 high, chart row 0 goes to pixel row 99.
                var at = ((layout.Height - 1 - chart.Place.Y - y) * LightmapLayout.Width + chart.Place.X + x) * 4;
                (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) = ((byte)stored.X, (byte)stored.Y, (byte)stored.Z, 255);
            }
        }
    }

    private LightProbes Probe(Bounds cell)
    {
        // The quarter limit keeps half of a narrow cell: one 0.4 wide is inset by 0.1, not 0.25.
        var inset = Vector3.Min(new Vector3(0.25f), cell.Size / 4);
        var bounds = new Bounds(cell.Min + inset, cell.Max - inset);
        // Two probes at least, so that the step below never divides by zero. A side of 2.0 gets
        // (int)2.86 + 2 = 4 probes, 0.67 apart; beyond twenty the spacing widens instead.
        int[] counts = [.. Enumerable.Range(0, 3).Select(axis => Math.Clamp((int)(bounds.Size[axis] / ProbeSpacing) + 2, 2, 20))];
        var step = bounds.Size / new Vector3(counts[0] - 1, counts[1] - 1, counts[2] - 1);
        var faces = new Vector3?[counts[0] * counts[1] * counts[2] * LightProbes.Faces];
        for (var i = 0; i < faces.Length; i++)
        {
            // The faces of one probe lie together, and probes run along X first, then Y, then Z.
            var probe = i / LightProbes.Faces;
            var place = new Vector3(probe % counts[0], probe / counts[0] % counts[1], probe / counts[0] / counts[1]);
            var point = new SurfacePoint(bounds.Min + place * step, LightProbes.FaceNormal(i % LightProbes.Faces));

            // A probe that faces a wall from close by would find a corner's darkness, which what stands there does not share.
            faces[i] = Soft(point, ChartRays, 0) is { } soft ? Vector3.Max(soft, ambient * 0.6f) + Direct(point) * 0.9f : null;
        }
        // Buried faces count as ambient in the average, then receive 70% of it, so no face is left
        // without light.
        var usual = faces.Aggregate(Vector3.Zero, (sum, light) => sum + (light ?? ambient)) / faces.Length;
        return new LightProbes(bounds, counts, [.. faces.Select(light => light ?? usual * 0.7f)]);
    }
}
