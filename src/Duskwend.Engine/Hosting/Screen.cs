namespace Duskwend.Engine;

public enum ScreenOrientation
{
    Unknown,
    Portrait,
    LandscapeLeft,
    LandscapeRight,
}

/// <summary>The size of the picture in pixels. The host keeps it true; without a window it is whatever the host says.</summary>
public static class Screen
{
    public static int Width => Current.Width;
    public static int Height => Current.Height;
    public static Vector2 Size => new(Width, Height);

    /// <summary>The frames a second that the game asks for, or 0. A host whose display paces the frames may draw more.</summary>
    public static int TargetFrameRate
    {
        get => Current.TargetFrameRate;
        set => Current.TargetFrameRate = value;
    }

    /// <summary>The part of the picture that nothing hides; in a window, all of it.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>A window is never turned.</summary>
    public static ScreenOrientation Orientation => ScreenOrientation.LandscapeLeft;

    private static State Current => Runtime.Current.Get<State>();

    public static void Resize(int width, int height) => (Current.Width, Current.Height) = (Math.Max(1, width), Math.Max(1, height));

    private sealed class State
    {
        public int Width { get; set; } = 1280;
        public int Height { get; set; } = 720;
        public int TargetFrameRate { get; set; }
    }
}
