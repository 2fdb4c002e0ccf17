/*
 * Frames are counted in Tick and turned into a rate about once a second, which is kept beside the
 * single instance in a Shared object of the current Runtime. Created decides whether this
 * component stays, so Started checks that it did before touching the frame rate. The one that
 * stays is kept loaded and goes on counting.
 */
namespace Duskwend.Game;

/// <summary>Measures frames a second, for a display that a scene may add. Only one stays.</summary>
public sealed class FpsShow : Component
{
    public int mTargetFps;
    public bool mIsShow;
    public bool mIsShowQuality;
    public Text? mStyle;

    /// <summary>As fractions of the screen's width and height.</summary>
    public Vector2 Position;

    private long mFrameCount;
    private long mLastFrameTime;

    public static FpsShow? mInstance => Runtime.Current.Get<Shared>().Instance;

    public static long mLastFps => Runtime.Current.Get<Shared>().LastFps;

    public Rect mPosition { get; private set; }

    public static long TickToMilliSec(long ticks) => ticks / TimeSpan.TicksPerMillisecond;

    protected override void Created()
    {
        // A hidden display or a second copy removes its whole owner, not just this component.
        if (!mIsShow || mInstance.Exists())
        {
            Owner.Destroy();
            return;
        }

        Runtime.Current.Get<Shared>().Instance = this;
        Scenes.KeepLoaded(Owner);
        mPosition = new Rect(Position.X * Screen.Width, Position.Y * Screen.Height, 1000, 500);
    }

    protected override void Started()
    {
        // A target of zero or less leaves the frame rate setting as it is.
        if (mInstance == this && mTargetFps > 0)
            Screen.TargetFrameRate = mTargetFps;
    }

    protected override void Tick()
    {
        mFrameCount++;
        var now = TickToMilliSec(Time.Now.Ticks);
        // Zero means that no frame has been seen, so the first one opens the window instead of
        // being measured from zero.
        mLastFrameTime = mLastFrameTime == 0 ? now : mLastFrameTime;
        if (now - mLastFrameTime >= 1000)
        {
            // Dividing by the true length allows for a late frame: 61 frames in 1016 ms give 61000
            // / 1016, which whole-number division makes 60.
            Runtime.Current.Get<Shared>().LastFps = mFrameCount * 1000 / (now - mLastFrameTime);
            mFrameCount = 0;
            mLastFrameTime = now;
        }
    }

    private sealed class Shared
    {
        public FpsShow? Instance { get; set; }

        public long LastFps { get; set; }
    }
}
