using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Duskwend.Engine.Texture;

namespace Duskwend.Desktop;

/// <summary>Draws the particles of every emitter in sight as squares that face the camera.</summary>
internal sealed class ParticleRenderer(Gpu gpu)
{
    private static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 1), new(0, 0), new(1, 1), new(1, 0)];

    private readonly VertexStream<Vertex> stream = new(gpu, 3, 2, 4);
    private readonly List<Vertex> vertices = [];

    /// <summary>
    /// Soft round spots and pictures share one program, since the driver holds about a megabyte for each; a spot samples
    /// a white picture of the kind that most particles' are, for which the driver compiles the same.
    /// </summary>
    private readonly Texture white = new(4, 4, Enumerable.Repeat(byte.MaxValue, 4 * 4 * 4).ToArray());

    private GpuProgram? program;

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
            program ??= new GpuProgram(gpu, GpuProgram.Source("Particle.vert"), GpuProgram.Source("Particle.frag"));
            program.Use();
            program.Set("toClip", camera.WorldToClip);
            program.Set("pictured", emitter.Texture is null ? 0f : 1f);
            gpu.Bind(0, emitter.Texture ?? white, Sampling.Picture);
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
