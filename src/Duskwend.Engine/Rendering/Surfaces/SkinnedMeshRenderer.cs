namespace Duskwend.Engine;

/// <summary>Shows a mesh that bends with a skeleton. The mesh is modelled in the space of this renderer's object.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public const int MaxBones = 64;

    [Saved] public Transform[] Bones { get; set; } = [];

    /// <summary>Each bone's pose in the mesh's space when the mesh was modelled.</summary>
    [Saved] public Pose[] RestPoses { get; set; } = [];

    /// <summary>How far the mesh reaches beyond its bones.</summary>
    [Saved] public float Margin { get; set; } = 0.5f;

    public override Bounds WorldBounds
    {
        get
        {
            if (Bones.Length == 0)
                return base.WorldBounds;
            var bounds = Bounds.Empty;
            foreach (var bone in Bones)
                bounds = bounds.Including(bone.Position);
            return bounds.Grown(Margin);
        }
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
