namespace Duskwend.Content;

public sealed partial class Shape
{
    /// <summary>A box centred on the origin, with softened edges (44 triangles; 12 with no bevel). Grain runs along its length.</summary>
    public static Shape Box(float width, float height, float depth, float bevel = 0.004f)
    {
        var half = Vector3.Abs(new Vector3(width, height, depth)) / 2;
        bevel = MathF.Min(bevel, 0.9f * MathF.Min(half.X, MathF.Min(half.Y, half.Z)));

        // Each of the eight corners has a vertex on each of its three faces.
        var vertices = new ShapeVertex[24];
        for (var i = 0; i < vertices.Length; i++)
        {
            var (corner, axis) = Math.DivRem(i, 3);
            var signs = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            var normal = Vector3.Zero.WithElement(axis, signs[axis]);
            var position = signs * (half - new Vector3(bevel)) + normal * bevel;
            var (along, across) = ((axis + 1) % 3, (axis + 2) % 3);
            var uv = half[along] >= half[across]
                ? new Vector2(position[along], position[across])
                : new Vector2(position[across], position[along]);
            vertices[i] = new ShapeVertex(position, normal, uv, Color.White);
        }

        var triangles = new List<int>();
        for (var corner = 0; corner < 8; corner++)
        {
            for (var axis = 0; axis < 3; axis++)
            {
                var (next, last) = ((axis + 1) % 3, (axis + 2) % 3);
                var (a, b) = (1 << next, 1 << last);
                if ((corner & (a | b)) == 0)
                    Face(corner * 3 + axis, (corner | a) * 3 + axis, (corner | a | b) * 3 + axis, (corner | b) * 3 + axis);

                if (bevel > 0 && (corner & b) == 0)
                    Face(corner * 3 + axis, corner * 3 + next, (corner | b) * 3 + next, (corner | b) * 3 + axis);
            }

            if (bevel > 0)
                Face(corner * 3, corner * 3 + 1, corner * 3 + 2);
        }

        return new Shape(vertices, [.. triangles]);

        void Face(params int[] ring)
        {
            var points = Array.ConvertAll(ring, index => vertices[index].Position);
            if (Vector3.Dot(Faces.FacingOf(points), vertices[ring[0]].Normal) < 0)
                Array.Reverse(ring);

            for (var i = 2; i < ring.Length; i++)
                triangles.AddRange(ring[0], ring[i - 1], ring[i]);
        }
    }

    /// <summary>A box between two opposite corners.</summary>
    public static Shape Block(Vector3 min, Vector3 max, float bevel = 0.004f) =>
        Box(max.X - min.X, max.Y - min.Y, max.Z - min.Z, bevel).At((min + max) / 2);

    /// <summary>A square-sectioned timber from one point to another.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float width, float height, float bevel = 0)
    {
        var along = to - from;
        var up = along.Flat.LengthSquared() < 1e-8f ? Vector3.Forward : Vector3.Up;
        return Box(width, height, along.Length(), bevel).Turn(Quaternion.Look(along, up)).At((from + to) / 2);
    }

    /// <summary>A plump box centred on the origin: a pillow, a seat, a mattress. Squareness runs from 0 (an egg) to 1 (a box).</summary>
    public static Shape Cushion(float width, float height, float depth, float squareness = 0.65f, int sides = 12)
    {
        var half = new Vector3(width, height, depth) / 2;
        return Ellipsoid(1, 1, 1, sides).Bent(p => new Vector3(Swell(p.X), Swell(p.Y), Swell(p.Z)) * half)
            .Mapped(p => new Vector2(p.X, p.Z + p.Y));

        float Swell(float value) => MathF.Abs(value) < 1e-4f ? 0 : MathF.CopySign(MathF.Pow(MathF.Abs(value), 1 - squareness), value);
    }

    /// <summary>A rectangle centred on the origin and facing +z, showing a whole picture the right way round.</summary>
    public static Shape Panel(float width, float height) =>
        Sheet(1, 1, (u, v) => new Vector3((0.5f - u) * width, (v - 0.5f) * height, 0));

    /// <summary>One flat convex face, mapped by position. It shows to whoever sees the points run clockwise.</summary>
    public static Shape Polygon(params ReadOnlySpan<Vector3> points) => new Faces().Flat(points).ToShape();
}
