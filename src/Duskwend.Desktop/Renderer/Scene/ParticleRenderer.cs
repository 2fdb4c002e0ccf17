using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Duskwend.Desktop;

/// <summary>Draws the particles of every emitter in sight as squares that face the camera.</summary>
internal sealed class ParticleRenderer(Gpu gpu)
{
    private static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 1), new(0, 0), new(1, 1), new(1, 0)];

    private readonly VertexStream<Vertex> stream = new(gpu, 3, 2, 4);
    private readonly List<Vertex> vertices = [];
    private GpuProgram? spots, pictures;

    public void Draw(Camera camera, Sightlines sightlines, SceneLighting lighting)
    {
        var graphics = Graphics.Current;
        gpu.Switch(EnableCap.CullFace, false);
        foreach (var emitter in graphics.Emitters)
        {
            var place = new Bounds(emitter.Transform.Position, emitter.Transform.Position);
            if (emitter.IsStopped || !camera.Shows(emitter.Owner.Layer) || !sightlines.Reach(emitter.WorldBounds,
                graphics.ViewMap.CellsOf(place)))
                continue;
            Gather(emitter, camera.Transform, lighting);
            var program = emitter.Texture is null ? spots ??= Compile() : pictures ??= Compile("PICTURE");
            program.Use();
            program.Set("toClip", camera.WorldToClip);
            if (emitter.Texture is not null)
                gpu.Bind(0, emitter.Texture, Sampling.Picture);
            stream.Send(CollectionsMarshal.AsSpan(vertices));
            stream.Draw(0, vertices.Count);
        }
    }

    private static Vector3 TorchAt(Vector3 point, Torch? lit)
    {
        if (lit is not { } torch || Vector4.Transform(point, torch.WorldToBeam) is not { W: > 0 } seen)
            return Vector3.Zero;
        var cone = Math.Max(0, 1 - (seen.X * seen.X + seen.Y * seen.Y) / (seen.W * seen.W));
        return torch.Radiance * (cone * cone * Light.Falloff(seen.W * seen.W, torch.Range));
    }

    private GpuProgram Compile(params string[] defines) =>
        new(gpu, GpuProgram.Source("Particle.vert"), GpuProgram.Source("Particle.frag"), defines);

    private void Gather(ParticleEmitter emitter, Transform view, SceneLighting lighting)
    {
        const int Upwards = 2;
        var origin = emitter.Transform.Position;
        var roomLight = Graphics.Current.ViewMap.TryGetProbes(origin, 0, out var probes)
            ? probes.Sample(origin, Upwards) : new Vector3(0.3f);
        vertices.Clear();
        for (var number = 0; number < emitter.Count; number++)
        {
            if (!emitter.TryGetParticle(number, out var particle))
                continue;
            var color = particle.Color;
            var light = emitter.Glows ? Vector3.One : Vector3.SquareRoot(Vector3.Min(roomLight
                + TorchAt(particle.Position, lighting.Torch), Vector3.One));

            // Dust in the dark must not show as dark specks, so the less light a particle has, the less it covers.
            var tint = new Vector4(new Vector3(color.R, color.G, color.B) * light, emitter.Glows ? 0 : light.Y) * color.A;
            var (sine, cosine) = MathF.SinCos(particle.Angle);
            var right = (view.Right * cosine + view.Up * sine) * particle.Size;
            var up = (view.Up * cosine - view.Right * sine) * particle.Size;
            foreach (var corner in Corners)
                vertices.Add(new Vertex(particle.Position + right * (corner.X - 0.5f) + up * (corner.Y - 0.5f), corner, tint));
        }
    }

    private readonly record struct Vertex(Vector3 Position, Vector2 Uv, Vector4 Tint);
}
