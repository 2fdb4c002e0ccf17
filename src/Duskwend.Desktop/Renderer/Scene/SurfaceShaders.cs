using System.Text.Json;

namespace Duskwend.Desktop;

/// <summary>The surface shader, compiled for each combination of features when it is first needed.</summary>
internal sealed class SurfaceShaders(Gpu gpu)
{
    public const int SurfaceUnit = 0, LightmapUnit = 1, ShadowUnit = 2;

    private readonly string vertex = GpuProgram.Source("Surface.vert"), fragment = GpuProgram.Source("Surface.frag");
    /// <summary>By features, each combination of which is a number below twice the last.</summary>
    private readonly GpuProgram?[] programs = new GpuProgram?[(int)Enum.GetValues<SurfaceFeatures>().Max() << 1];
    private readonly Vector3[] boneColumns = new Vector3[SkinnedMeshRenderer.MaxBones * 4];

    public GpuProgram this[SurfaceFeatures features] => programs[(int)features] ??= Compile(features);

    public static SurfaceFeatures PoseFeatures(MeshRenderer renderer) =>
        renderer is SkinnedMeshRenderer { Bones.Length: > 0, Mesh.IsSkinned: true } ? SurfaceFeatures.Skinned : SurfaceFeatures.None;

    /// <summary>Tells the program in use where the renderer's vertices go, and the device which side of them is the front.</summary>
    public void SetPose(GpuProgram program, MeshRenderer renderer)
    {
        var toWorld = renderer.Transform.LocalToWorld;
        gpu.FrontFace(toWorld.GetDeterminant() < 0 ? Silk.NET.OpenGL.FrontFaceDirection.Ccw : Silk.NET.OpenGL.FrontFaceDirection.CW);
        if (PoseFeatures(renderer) == SurfaceFeatures.None)
        {
            program.Set("toWorld", toWorld);
            return;
        }
        var skinned = (SkinnedMeshRenderer)renderer;
        for (var bone = 0; bone < skinned.Bones.Length; bone++)
        {
            var pose = skinned.BoneToWorld(bone);
            for (var column = 0; column < 4; column++)
                boneColumns[bone * 4 + column] = pose.GetRow(column).AsVector3();
        }
        program.SetPoses("bones", boneColumns.AsSpan(0, skinned.Bones.Length * 4));
    }

    private GpuProgram Compile(SurfaceFeatures features)
    {
        var defines = Enum.GetValues<SurfaceFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString()))
            .Append($"LIGHTMAP_RANGE {Light.BrightestBaked:F1}");
        var program = new GpuProgram(gpu, vertex, fragment, defines);
        program.Use();
        program.Set("surfaceMap", SurfaceUnit);
        program.Set("lightMap", LightmapUnit);
        program.Set("shadowMap", ShadowUnit);
        return program;
    }
}
