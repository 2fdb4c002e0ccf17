using System.Diagnostics;
using Texture = Duskwend.Engine.Texture;

namespace Duskwend.Desktop;

/// <summary>
/// Which surface pictures the device holds: those of the rooms within a few openings of the eye, of whatever is in
/// sight, and of what goes everywhere (figures, the hands, what stands out of doors). As the eye comes within reach of a
/// room, its pictures are decoded on another thread and sent a few a frame, before it can be seen; a picture that nothing
/// near has used for a while is let go. What comes into sight unsent all the same is sent as it is drawn, so nothing is ever drawn without its picture.
/// </summary>
internal sealed class Residency(Gpu gpu)
{
    /// <summary>How many openings, shut or open, lie between the eye's room and a room whose pictures are sent ahead.</summary>
    private const int Reach = 2;

    /// <summary>A held picture is kept while it is used this many openings away, so that one step back and forth costs nothing.</summary>
    private const int KeptWithin = Reach + 1;

    /// <summary>What is near is looked at again whenever the rooms near the eye or in its sight change, and at least this often.</summary>
    private const float SecondsBetweenLooks = 1;

    private const float SecondsUnusedBeforeLettingGo = 20;

    /// <summary>How many pictures are decoded ahead of their sending; each is held in memory until it is sent.</summary>
    private const int MadeAhead = 2;

    private static readonly TimeSpan SendingAFrame = TimeSpan.FromMilliseconds(2);

    private readonly Dictionary<Texture, float> lastNear = [];
    private readonly Queue<Texture> toSend = [];

    /// <summary>Those being decoded on another thread, in the order in which they are to be sent.</summary>
    private readonly Queue<Texture> making = [];
    private readonly HashSet<Texture> queued = [];
    private readonly List<Texture> unused = [];

    /// <summary>
    /// The pictures of figures and of what is held in front of the eye. A figure that leaves the house comes back in
    /// sight at once when it returns, the ghost most of all, so its pictures are held until the run ends.
    /// </summary>
    private readonly HashSet<Texture> figures = [];

    /// <summary>
    /// Each picture of the scenery with every cell that scenery showing it stands in, in the order first met. A picture
    /// that the table does not know of yet is sent as it is drawn.
    /// </summary>
    private readonly List<(Texture Picture, ulong Cells)> sceneryPictures = [];
    private readonly Dictionary<Texture, int> placeInTable = [];
    private int sceneryRevision = -1;

    private ulong near = ulong.MaxValue;
    private Graphics? graphics;
    private (ulong Near, ulong Kept, int MapVersion, int RenderersVersion) lookedAround;

    /// <summary>The cells within reach of those that the eye last stood in, and within keeping.</summary>
    private (ulong Start, int MapVersion, ulong Near, ulong Kept) reaches = (0, -1, 0, 0);
    private float lookedAt = float.MinValue;

    /// <summary>Whether the pictures of what stands in these cells are to be held now.</summary>
    public bool IsNear(in DrawItem item) => IsEverywhere(item.Renderer, item.Placement.Cells) || (item.Placement.Cells & near) != 0;

    /// <summary>Looks again at what is near when that may have changed, and sends what comes into reach a few pictures a frame.</summary>
    /// <param name="view">The view just gathered, whose scenery is sorted by the cells it stands in.</param>
    public void Update(DrawList view, Vector3 eye, Sampling sampling)
    {
        if (graphics != Graphics.Current)
        {
            // The pictures of a run that has ended are freed by the device's sweep once nothing holds them, this least of all.
            (graphics, lookedAt, reaches) = (Graphics.Current, float.MinValue, (0, -1, 0, 0));
            lastNear.Clear();
            toSend.Clear();
            queued.Clear();
            making.Clear();
            sceneryPictures.Clear();
            figures.Clear();
            sceneryRevision = -1;
            gpu.StopMaking();
        }
        var map = graphics.ViewMap;
        var start = map.CellsOf(new Bounds(eye, eye));
        if ((reaches.Start, reaches.MapVersion) != (start, map.Version))
        {
            // Out of doors, any room might show.
            reaches = start == 0 ? (start, map.Version, ulong.MaxValue, ulong.MaxValue)
                : (start, map.Version, Around(map, start, Reach), Around(map, start, KeptWithin));
        }

        // Most turns of the eye change what it sees only among rooms that are near already.
        var seen = view.Sightlines.SeenCells;
        var around = (Near: reaches.Near | seen, Kept: reaches.Kept | seen, map.Version, graphics.RenderersVersion);
        if (around != lookedAround || Time.RealElapsed - lookedAt > SecondsBetweenLooks)
        {
            (lookedAround, lookedAt) = (around, Time.RealElapsed);
            Look(view, around.Near, around.Kept);
        }
        while (making.Count < MadeAhead && toSend.TryDequeue(out var picture))
        {
            queued.Remove(picture);
            if (gpu.Holds(picture))
                continue;
            gpu.MakeReady(picture, sampling);
            making.Enqueue(picture);
        }
        var started = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(started) < SendingAFrame && making.TryPeek(out var ready) && gpu.IsReady(ready))
        {
            making.Dequeue();
            gpu.Bind(SurfaceShaders.SurfaceUnit, ready, sampling, coversSurface: true);
        }
    }

    /// <summary>What a camera draws into is made by drawing, not read from the package, and stays.</summary>
    private static bool IsPicture(Texture? texture) => texture is not null and not RenderTexture;

    private static bool IsEverywhere(MeshRenderer renderer, ulong cells) => cells == 0 || IsFigure(renderer);

    private static bool IsFigure(MeshRenderer renderer) => renderer.DrawsInFront || SurfaceShaders.PoseFeatures(renderer) != SurfaceFeatures.None;

    private void HoldFor(MeshRenderer renderer)
    {
        foreach (var material in renderer.Materials)
        {
            if (IsPicture(material.Texture))
                figures.Add(material.Texture!);
        }
    }

    private static ulong Around(ViewMap map, ulong cells, int steps)
    {
        for (var step = 0; step < steps; step++)
        {
            var reached = cells;
            var openings = map.Openings;
            for (var i = 0; i < openings.Count; i++)
            {
                if ((openings[i].Cells & cells) != 0)
                    reached |= openings[i].Cells;
            }
            cells = reached;
        }
        return cells;
    }

    private void ConsiderPictures(MeshRenderer renderer, bool isNear, bool isKept, float now)
    {
        foreach (var material in renderer.Materials)
        {
            if (IsPicture(material.Texture))
                Consider(material.Texture!, isNear, isKept, now);
        }
    }

    private void Consider(Texture picture, bool isNear, bool isKept, float now)
    {
        var isHeld = gpu.Holds(picture);
        if (isNear || (isKept && isHeld))
            lastNear[picture] = now;
        if (isNear && !isHeld && queued.Add(picture))
            toSend.Enqueue(picture);
    }

    /// <summary>A picture is shown by many pieces of scenery, so it is looked at once, with the cells of them all.</summary>
    private void Tabulate(DrawList view)
    {
        if (sceneryRevision == view.SceneryRevision)
            return;
        sceneryRevision = view.SceneryRevision;
        sceneryPictures.Clear();
        foreach (var (cells, renderer, _, _, _, _) in view.Scenery)
        {
            foreach (var material in renderer.Materials)
            {
                if (!IsPicture(material.Texture))
                    continue;
                if (placeInTable.TryGetValue(material.Texture!, out var place))
                    sceneryPictures[place] = (material.Texture!, sceneryPictures[place].Cells | cells);
                else
                {
                    placeInTable[material.Texture!] = sceneryPictures.Count;
                    sceneryPictures.Add((material.Texture!, cells));
                }
            }
        }
        placeInTable.Clear();
    }

    /// <param name="near">The cells whose pictures are to be held.</param>
    /// <param name="kept">The cells whose pictures are kept if held.</param>
    private void Look(DrawList view, ulong near, ulong kept)
    {
        var map = graphics!.ViewMap;
        var now = Time.RealElapsed;
        this.near = near;
        Tabulate(view);
        foreach (var (picture, cells) in sceneryPictures)
            Consider(picture, (cells & near) != 0, (cells & kept) != 0, now);
        foreach (var renderer in view.Others)
        {
            if (renderer.Mesh is null)
                continue;
            var cells = Placement.Of(renderer, map).Cells;
            if (IsFigure(renderer))
                HoldFor(renderer);
            ConsiderPictures(renderer, IsEverywhere(renderer, cells) || (cells & near) != 0, (cells & kept) != 0, now);
        }

        unused.Clear();
        foreach (var (picture, at) in lastNear)
        {
            if (now - at > SecondsUnusedBeforeLettingGo && !figures.Contains(picture))
                unused.Add(picture);
        }
        foreach (var picture in unused)
        {
            lastNear.Remove(picture);
            gpu.LetGo(picture);
        }
    }
}
