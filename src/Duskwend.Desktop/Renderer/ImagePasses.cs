using Silk.NET.OpenGL;
using Shader = Duskwend.Engine.Shader;
using Texture = Duskwend.Engine.Texture;

namespace Duskwend.Desktop;

/// <summary>Draws one picture over the whole of another through an effect's shader.</summary>
internal sealed class ImagePasses(Gpu gpu)
{
    private const string Preamble =
        "in vec2 uv; out vec4 colour; uniform sampler2D _MainTex; uniform vec2 _TexelSize; uniform float _Time;\n";

    private readonly uint noVertices = gpu.Gl.GenVertexArray();
    private readonly Dictionary<(Shader Shader, int Pass), Pass?> passes = [];
    private readonly HashSet<Shader> taken = [];
    private readonly Material copy = new(new Shader(GpuProgram.Source("Copy.frag")));
    private readonly Texture white = new(1, 1, [255, 255, 255, 255]);
    private readonly GpuProgram?[] finishes = new GpuProgram?[3];

    /// <summary>The scene whose depth the passes may read, and the distances that its depth runs between.</summary>
    public (RenderTexture? Picture, Vector2 ClipPlanes) Scene { get; set; }

    /// <summary>
    /// An effect asks this as it is made, and many are made that are never drawn (those of a higher quality, or of a moment
    /// that has not come), so its shader is only compiled here; its program is linked when it is first drawn.
    /// </summary>
    public bool Supports(Shader shader)
    {
        if (passes.TryGetValue((shader, 0), out var pass))
            return pass is not null;
        if (taken.Contains(shader))
            return true;
        try
        {
            GpuProgram.Check(gpu, Preamble + shader.Source, "PASS 0");
            return taken.Add(shader);
        }
        catch (InvalidDataException refusal)
        {
            Refused(shader, refusal);
            passes[(shader, 0)] = null;
            return false;
        }
    }

    /// <param name="destination">None for the window.</param>
    public void Draw(Texture source, RenderTexture? destination, Material? material = null, int number = 0)
    {
        var pass = (material?.Shader is { } shader ? Find(shader, number) : null) ?? Find(copy.Shader!, 0)!;
        Begin(pass.Program, destination);
        var unit = 0;
        foreach (var (name, type) in pass.Uniforms)
        {
            if (type == UniformType.Sampler2D)
                BindPicture(pass.Program, name, unit++, name == Material.TextureProperty ? source : material?.GetTexture(name));
            else
                SetNumber(pass.Program, name, type, ValueOf(name, source, material));
        }
        DrawOverAll();
    }

    /// <summary>Lays a camera's picture on its target with the film it is shot on, its edges smoothed or not.</summary>
    /// <param name="destination">None for the window.</param>
    public void Finish(Texture source, RenderTexture? destination, bool smoothsEdges, Atmosphere? air)
    {
        gpu.DrawInto(destination);
        var toSource = new Vector2(source.Width, source.Height) / gpu.TargetSize;
        var scaled = smoothsEdges && toSource != Vector2.One;
        ref var program = ref finishes[!smoothsEdges ? 0 : scaled ? 2 : 1];
        program ??= new GpuProgram(gpu, GpuProgram.Source("Screen.vert"), Preamble + GpuProgram.Source("Finish.frag"),
            !smoothsEdges ? [] : scaled ? ["SMOOTH_EDGES", "SCALED"] : ["SMOOTH_EDGES"]);
        Begin(program, destination);
        BindPicture(program, Material.TextureProperty, 0, source);
        program.Set("halfTexel", new Vector2(0.5f / source.Width, 0.5f / source.Height));
        program.Set("lastTexel", source.Width - 1, source.Height - 1);
        program.Set("toSource", toSource);
        program.Set("film", new Vector3(air?.Vignette ?? 0, air?.Grain ?? 0, Time.Frame % 64 * 0.618034f));
        DrawOverAll();
    }

    private void Begin(GpuProgram program, RenderTexture? destination)
    {
        gpu.DrawInto(destination);
        gpu.BeginFlat(blends: false);
        program.Use();
    }

    /// <summary>One triangle over the whole of the target, made without any vertex data.</summary>
    private void DrawOverAll()
    {
        gpu.BindLayout(noVertices);
        using var call = gpu.Ledger.Draw();
        gpu.Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private static void SetNumber(GpuProgram program, string name, UniformType type, Vector4 value)
    {
        if (type == UniformType.Float)
            program.Set(name, value.X);
        else if (type == UniformType.FloatVec2)
            program.Set(name, value.AsVector2());
        else if (type == UniformType.FloatVec3)
            program.Set(name, value.AsVector3());
        else
            program.Set(name, value);
    }

    private Vector4 ValueOf(string name, Texture source, Material? material) => name switch
    {
        "_TexelSize" => new Vector4(1f / source.Width, 1f / source.Height, 0, 0),
        "_Time" => new Vector4((float)(Time.RealElapsed % 3600)),
        "_ClipPlanes" => new Vector4(Scene.ClipPlanes, 0, 0),
        _ => material?.GetVector(name) ?? Vector4.Zero,
    };

    private void BindPicture(GpuProgram program, string name, int unit, Texture? picture)
    {
        program.Set(name, unit);
        if (name == "_CameraDepth" && Scene.Picture is { } scene)
            gpu.Bind(unit, gpu.DepthOf(scene), Sampling.Flat);
        else
            gpu.Bind(unit, picture ?? white, picture is RenderTexture ? Sampling.Flat : Sampling.Surface);
    }

    private Pass? Find(Shader shader, int number)
    {
        if (passes.TryGetValue((shader, number), out var pass))
            return pass;
        try
        {
            var program = new GpuProgram(gpu, GpuProgram.Source("Screen.vert"), Preamble + shader.Source, $"PASS {number}");
            pass = new Pass(program, program.ListUniforms());
        }
        catch (InvalidDataException refusal)
        {
            Refused(shader, refusal);
        }
        return passes[(shader, number)] = pass;
    }

    private static void Refused(Shader shader, InvalidDataException refusal) =>
        Log.Error($"The shader {shader.Path} cannot be used on this device: {refusal.Message}");

    private sealed record Pass(GpuProgram Program, (string Name, UniformType Type)[] Uniforms);
}
