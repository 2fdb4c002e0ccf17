/*
 * Publishes itself on creation and works out the UI's size at start, so the widths are zero until
 * then. One side stays at its reference size and the other follows the screen's shape.
 */
namespace Duskwend.Game;

/// <summary>The size of the UI in its own units, and how much of its width is clear of the screen's unsafe edges.</summary>
public sealed class RootCanvas : Component
{
    public const float ReferenceWidth = 2160;
    public const float ReferenceHeight = 1080;

    private const float NotchWidth = 174;

    public Canvas CurrentCanvas = null!;
    public CanvasRect rectTransform = null!;

    public static RootCanvas Instance => Runtime.Current.Get<Latest>().instance!;

    public float Width { get; private set; }

    public float Height { get; private set; }

    public float SafeWidth { get; private set; }

    /// <summary>
    /// Overrides the measured safe width, and needs the Width that Started sets.
    /// </summary>
    public void InitSafeWidth() => SafeWidth = Width - NotchWidth;

    protected override void Created() => Runtime.Current.Get<Latest>().instance = this;

    protected override void Started()
    {
        // A 2400 by 1080 screen gives 2400 by 1080 units; 1920 by 1080 gives 2160 by 1215.
        var ratio = (float)Math.Max(Screen.Width, Screen.Height) / Math.Min(Screen.Width, Screen.Height);
        var isWide = ratio >= ReferenceWidth / ReferenceHeight;
        (Width, Height) = isWide ? (ratio * ReferenceHeight, ReferenceHeight) : (ReferenceWidth, ReferenceWidth / ratio);

        var safeWidth = Screen.SafeArea.Width * Height / Screen.SafeArea.Height;
        // A safe area of zero height gives no finite width, so the reference width is used.
        SafeWidth = isWide && float.IsFinite(safeWidth) ? MathF.Ceiling(safeWidth) : ReferenceWidth;
    }

    private sealed class Latest
    {
        public RootCanvas? instance;
    }
}
