namespace Duskwend.Engine;

/// <summary>Lays the canvases out when something on them has changed, and knows what lies above what.</summary>
public sealed class CanvasSystem : IFrameStage
{
    private readonly List<Canvas> canvases = [];
    private readonly List<Graphic> catchers = [];
    private readonly List<Control> reachable = [];
    private CanvasPainter? painter;
    private (Vector2 Screen, int Trees) laidOutFor;
    private bool isStale;

    public static CanvasSystem Current => Runtime.Current.Get<CanvasSystem>();

    public FramePhase Phase => FramePhase.Layout;

    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>Goes up each time the canvases are laid out afresh.</summary>
    public int Revision { get; private set; }

    /// <summary>The usable controls that nothing screen-filling lies over, back to front.</summary>
    public IReadOnlyList<Control> ReachableControls
    {
        get
        {
            Run();
            return reachable;
        }
    }

    public void Run()
    {
        if (!isStale && laidOutFor == Circumstances())
            return;

        catchers.Clear();
        reachable.Clear();
        foreach (var canvas in canvases)
        {
            canvas.FitScreen();
            Arrange(canvas.Transform);
            Survey(canvas.Transform, canvas.Rect.Size, catchesPointer: true, isUsable: true);
        }

        (isStale, laidOutFor) = (false, Circumstances());
        Revision++;
    }

    /// <summary>The topmost graphic that catches the pointer at a point of the screen.</summary>
    public Graphic? HitTest(Vector2 screenPoint)
    {
        Run();
        for (var i = catchers.Count - 1; i >= 0; i--)
        {
            if (catchers[i].Rect.Contains(screenPoint) && !ClipArea.Hides(catchers[i].Transform, screenPoint))
                return catchers[i];
        }

        return null;
    }

    /// <summary>What the canvases show now. The list is reused, so it is good until the next call.</summary>
    public CanvasDrawList Draw()
    {
        Run();
        return (painter ??= new CanvasPainter()).Paint(canvases, CanvasInput.Current.Focus.Shown);
    }

    internal void Invalidate() => isStale = true;

    // Recipes build their trees dormant and outside any run, so only a live component may reach for the system.
    internal static void Invalidate(Component changed)
    {
        if (changed.Owner is { IsActive: true })
            Current.Invalidate();
    }

    /// <summary>Sets a field that layout or hit testing depends on.</summary>
    internal static bool Change<T>(Component owner, ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;

        field = value;
        Invalidate(owner);
        return true;
    }

    internal void Add(Canvas canvas)
    {
        canvases.Insert(canvases.Count(other => other.Order <= canvas.Order), canvas);
        Runtime.Current.Get<CanvasInput>();
        Invalidate();
    }

    internal void Remove(Canvas canvas)
    {
        canvases.Remove(canvas);
        Invalidate();
    }

    // Children first: a list can only stack its rows once each row knows its own height.
    private static void Arrange(Transform node)
    {
        for (var i = 0; i < node.ChildCount; i++)
        {
            if (node.GetChild(i) is CanvasRect { Owner.IsShown: true } child)
                Arrange(child);
        }

        var components = node.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayout layout && components[i].IsEnabled)
                layout.Arrange();
        }
    }

    private (Vector2 Screen, int Trees) Circumstances()
    {
        var trees = 0;
        foreach (var canvas in canvases)
            trees += canvas.Owner.TreeVersion;
        return (Screen.Size, trees);
    }

    private void Survey(Transform node, Vector2 canvasSize, bool catchesPointer, bool isUsable)
    {
        if (node.Get<GroupAlpha>() is { IsEnabled: true } group)
        {
            catchesPointer &= group.BlocksPointer;
            isUsable &= group.Interactable;
        }

        if (catchesPointer && node.Get<Graphic>() is { IsEnabled: true, CatchesPointer: true } graphic)
        {
            catchers.Add(graphic);
            var spare = graphic.Rect.Size - canvasSize;
            if (spare is { X: > -1, Y: > -1 })
                reachable.Clear();
        }

        if (catchesPointer && isUsable && node.Get<Control>() is { IsEnabled: true, Interactable: true } control)
            reachable.Add(control);

        for (var i = 0; i < node.ChildCount; i++)
        {
            if (node.GetChild(i) is not CanvasRect { Owner.IsShown: true } child)
                continue;

            child.Settle();
            Survey(child, canvasSize, catchesPointer, isUsable);
        }
    }
}
