namespace Duskwend.Engine;

/// <summary>Shows a mesh that bends with a skeleton. The mesh is modelled in the space of this renderer's object.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public const int MaxBones = 64;

    [Saved] public Transform[] Bones { get; set; } = [];

    /// <summary>Each bone's pose in the mesh's space when the mesh was modelled.</summary>
    [Saved] public Pose[] RestPoses { get; set; } = [];

    /// <summary>How far the mesh reaches beyond its bones, where its vertices are not known.</summary>
    [Saved] public float Margin { get; set; } = 0.5f;

    /// <summary>Room for rounding, since the box decides whether the figure is drawn at all.</summary>
    private const float Slack = 0.01f;

    /// <summary>For each bone, the box in its own space that holds the vertices it moves; empty if it moves none.</summary>
    private (Mesh Mesh, Pose[] RestPoses, Bounds[]? Boxes)? reaches;

    /// <summary>
    /// The box that holds each bone's own box where the bone now is. A vertex moved by several bones lies between where
    /// each of them alone would put it, and so within the box of all of them.
    /// </summary>
    public override Bounds WorldBounds
    {
        get
        {
            if (Bones.Length == 0)
                return base.WorldBounds;
            Span<Bounds> boxes = stackalloc Bounds[MaxBones];
            var count = PlaceBoneBoxes(boxes);
            var bounds = Bounds.Empty;
            foreach (var box in boxes[..count])
                bounds = bounds.Including(box);
            if (count > 0)
                return bounds;
            foreach (var bone in Bones)
                bounds = bounds.Including(bone.Position);
            return bounds.Grown(Margin);
        }
    }

    /// <summary>
    /// Puts the box of the vertices that each bone moves where the bone now stands, for each bone that moves any, and
    /// answers how many; none when the mesh's vertices are not known.
    /// </summary>
    public int PlaceBoneBoxes(Span<Bounds> boxes)
    {
        var own = BoneBoxes();
        var count = 0;
        for (var i = 0; own is not null && i < Math.Min(Bones.Length, own.Length) && count < boxes.Length; i++)
        {
            if (own[i] != Bounds.Empty)
                boxes[count++] = own[i].Transformed(Bones[i].LocalToWorld).Grown(Slack);
        }
        return count;
    }

    /// <returns>None when the mesh has no skin, or no bone moves a vertex.</returns>
    private Bounds[]? BoneBoxes()
    {
        if (Mesh is not { IsSkinned: true } mesh)
            return null;
        if (reaches is var (of, poses, known) && of == mesh && poses == RestPoses)
            return known;
        var boxes = new Bounds[RestPoses.Length];
        Array.Fill(boxes, Bounds.Empty);
        var (positions, skin) = (mesh.Positions, mesh.Skin);
        for (var v = 0; v < skin.Length; v++)
        {
            var weights = skin[v];
            Hold(weights.Bone0, weights.Weights.X);
            Hold(weights.Bone1, weights.Weights.Y);
            Hold(weights.Bone2, weights.Weights.Z);
            Hold(weights.Bone3, weights.Weights.W);

            void Hold(int bone, float weight)
            {
                if (weight <= 0 || bone >= boxes.Length)
                    return;
                var rest = RestPoses[bone];
                boxes[bone] = boxes[bone].Including(Vector3.Transform(positions[v] - rest.Position, Quaternion.Inverse(rest.Rotation)));
            }
        }
        var found = Array.Exists(boxes, box => box != Bounds.Empty) ? boxes : null;
        reaches = (mesh, RestPoses, found);
        return found;
    }

    /// <summary>Ties the mesh to <paramref name="bones"/> as they stand now.</summary>
    public void Bind(params Transform[] bones)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Length, MaxBones);
        var toMesh = Quaternion.Inverse(Transform.Rotation);
        Bones = bones;
        RestPoses = [.. bones.Select(bone => new Pose(Transform.InverseTransformPoint(bone.Position), toMesh * bone.Rotation))];
    }

    /// <summary>Takes a vertex of the mesh into the world as one bone carries it.</summary>
    public Matrix4x4 BoneToWorld(int bone) =>
        Matrix4x4.CreateTranslation(-RestPoses[bone].Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(RestPoses[bone].Rotation))
        * Bones[bone].LocalToWorld;
}
