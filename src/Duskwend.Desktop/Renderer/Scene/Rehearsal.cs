namespace Duskwend.Desktop;

/// <summary>
/// The renderers of a newly loaded scene, to be drawn once out of sight, a few each frame. Their meshes, pictures and
/// shaders are then ready before a door opens on them.
/// </summary>
internal sealed class Rehearsal
{
    public static readonly TimeSpan TimeAFrame = TimeSpan.FromMilliseconds(4);

    /// <summary>So many more renderers than before mean that a level has been furnished.</summary>
    private const int Crowd = 30;

    /// <summary>Renderers, each with the part whose material is to be drawn.</summary>
    private readonly Queue<(MeshRenderer Renderer, int Part)> waiting = [];
    private int fewestSince;

    public bool TryTake(out DrawItem item)
    {
        var graphics = Graphics.Current;
        fewestSince = Math.Min(fewestSince, graphics.Renderers.Count);
        if (waiting.Count == 0 && graphics.Renderers.Count > fewestSince + Crowd)
        {
            // Furnishing a house leaves the loading's garbage behind, and the collector would keep the room that it took
            // for the rest of the evening; it is handed back now, while the house is still being made ready.
            if (graphics.Renderers.Count > 2 * fewestSince)
                GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            fewestSince = graphics.Renderers.Count;
            foreach (var renderer in graphics.Renderers)
            {
                for (var part = 0; part < renderer.Materials.Length; part++)
                    waiting.Enqueue((renderer, part));
            }
        }

        while (waiting.TryDequeue(out var next))
        {
            var (renderer, part) = next;
            if (renderer is not { IsRunning: true, Mesh.IndexCount: > 0 } || part >= renderer.Materials.Length)
                continue;
            item = new DrawItem(renderer, Placement.Of(renderer, graphics.ViewMap), part, Order: 0);
            return true;
        }
        item = default;
        return false;
    }
}
