namespace Duskwend.Content;

public sealed partial class Shape
{
    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => With(v => v with { Position = v.Position + offset });

    public Shape At(Pose pose) => Turn(pose.Rotation).At(pose.Position);

    /// <summary>Turns about the origin by Euler angles in degrees.</summary>
    public Shape Turn(float x, float y, float z) => Turn(Quaternion.Euler(x, y, z));

    public Shape Turn(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>The reflection in the plane x = 0.</summary>
    public Shape Mirrored() => Scaled(-1, 1, 1);

    /// <summary>This shape and its reflection in the plane x = 0.</summary>
    public Shape WithMirror() => this + Mirrored();

    /// <summary>Four copies, one at each of (±x, 0, ±z): legs, feet and posts.</summary>
    public Shape AtCorners(float x, float z) => (At(x, 0, z) + Scaled(1, 1, -1).At(x, 0, -z)).WithMirror();

    /// <summary>Copies spread evenly round the y axis.</summary>
    public Shape Around(int count) => Many(count, i => Turn(0, 360f * i / count, 0));

    /// <summary>Copies spread evenly from one offset to another, both included.</summary>
    public Shape Row(int count, Vector3 from, Vector3 to) =>
        Many(count, i => At(Vector3.Lerp(from, to, count > 1 ? i / (count - 1f) : 0.5f)));

    public Shape Transformed(Matrix4x4 matrix)
    {
        var forNormals = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
        var moved = With(v => v with
        {
            Position = Vector3.Transform(v.Position, matrix),
            Normal = Vector3.TransformNormal(v.Normal, forNormals).Normalized,
        });
        return matrix.GetDeterminant() < 0 ? moved.Rewound() : moved;
    }

    /// <summary>Moves each corner freely, then works the normals out afresh. Creases stay creases.</summary>
    public Shape Bent(Func<Vector3, Vector3> move)
    {
        var moved = Array.ConvertAll(vertices, v => move(v.Position));
        var sums = new Dictionary<(Vector3, Vector3), Vector3>();
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var facing = Vector3.Cross(moved[triangles[i + 1]] - moved[triangles[i]], moved[triangles[i + 2]] - moved[triangles[i]]);
            foreach (var index in triangles.AsSpan(i, 3))
                sums[Seam(vertices[index])] = sums.GetValueOrDefault(Seam(vertices[index])) + facing;
        }

        return new Shape([.. vertices.Select((v, i) => v with { Position = moved[i], Normal = NormalOf(v) })], triangles);

        Vector3 NormalOf(ShapeVertex v) =>
            sums.GetValueOrDefault(Seam(v)) is var sum && sum != Vector3.Zero ? Vector3.Normalize(sum) : v.Normal;

        static (Vector3, Vector3) Seam(ShapeVertex v) => (Faces.Weld(v.Position), Faces.Weld(v.Normal * 0.01f));
    }

    /// <summary>Pushes the surface about by smooth noise, for stones, sacks and anything hand-made.</summary>
    public Shape Roughened(float amount, float bumpSize, int seed = 0) => Bent(p => p + Noise.Drift(p / bumpSize, seed) * amount);

    /// <summary>The same surface seen from behind, such as the inside of a tube.</summary>
    public Shape InsideOut() => With(v => v with { Normal = -v.Normal }).Rewound();

    public Shape TwoSided() => this + InsideOut();

    public Shape Tinted(Color tint) => Shaded(_ => tint);

    public Shape Tinted(uint hex) => Tinted(Color.Hex(hex));

    /// <summary>Multiplies each corner's tint by a colour chosen from its position.</summary>
    public Shape Shaded(Func<Vector3, Color> tint) => With(v => v with { Tint = v.Tint * tint(v.Position) });

    /// <summary>Replaces the texture coordinates by ones chosen from each corner's position.</summary>
    public Shape Mapped(Func<Vector3, Vector2> uv) => With(v => v with { Uv = uv(v.Position) });

    /// <summary>Changes the texture coordinates: to scale them, or to pick one cell of a sheet.</summary>
    public Shape Remapped(Func<Vector2, Vector2> change) => With(v => v with { Uv = change(v.Uv) });

    /// <summary>Maps the texture by position, upright on walls and flat on floors, so that patterns run on from piece to piece.</summary>
    public Shape Projected() => With(v => v with { Uv = Faces.Project(v.Position, v.Normal) });

    private Shape Rewound()
    {
        var reversed = (int[])triangles.Clone();
        Array.Reverse(reversed);
        return new Shape(vertices, reversed);
    }
}
