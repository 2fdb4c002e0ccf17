using Duskwend.Desktop;

namespace Duskwend.Pilot;

public sealed partial class Pilot
{
    /// <summary>Drawing every frame would make a long scenario crawl, so between pictures the window is only refreshed.</summary>
    private const int FramesBetweenDrawings = 90;

    /// <summary>None unless the scenario is played in a window.</summary>
    public GameWindow? Window { get; private set; }

    /// <summary>Cleared by a scenario that draws the window itself.</summary>
    public bool RefreshesWindow { get; set; } = true;

    /// <summary>With a window, draws this frame, fails if it is blank, and writes it to the folder of pictures if there is one.</summary>
    public Pilot Shot(string name)
    {
        Step($"picture {name}");
        return Photograph(name) is { } picture && IsBlank(picture) ? Fail($"the picture {name} is blank") : this;
    }

    /// <summary>As <see cref="Shot"/>, but it may be blank. None without a window.</summary>
    public Texture? Photograph(string name)
    {
        if (Window?.Screenshot() is not { } picture)
            return null;
        Keep(name, picture);
        FailOnFault();
        return picture;
    }

    /// <summary>As <see cref="Shot"/>, for what another program shows on the screen.</summary>
    public Pilot Shot(string name, Texture? picture)
    {
        Step($"picture {name}");
        if (picture is null)
            return Fail($"there is no picture {name} on the screen");
        Keep(name, picture);
        return IsBlank(picture) ? Fail($"the picture {name} is blank") : this;
    }

    private void Keep(string name, Texture picture)
    {
        if (options.ShotsFolder is { } folder)
            File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(folder).FullName, $"{name}.png"), picture.Write());
    }

    /// <summary>As dragging the window's corner does.</summary>
    public Pilot Resize(int width, int height)
    {
        Step($"resize to {width}x{height}");
        if (Window is null)
            Screen.Resize(width, height);
        Window?.Resize(width, height);
        return Frames();
    }

    internal void ShootFailure()
    {
        faults.Clear();
        if (runtime is not null)
            Photograph("failure");
    }

    /// <summary>Blank is all of one tone, give or take the film's grain.</summary>
    internal static bool IsBlank(Texture picture)
    {
        var greens = picture.Pixels.Where((_, i) => i % 4 == 1).ToArray();
        return greens.Max() - greens.Min() < 16;
    }

    private void ShowInWindow()
    {
        if (!options.InWindow)
            return;
        if (Window is null)
        {
            Window = new GameWindow(options.Size.Width, options.Size.Height);
            FrameEnded += RefreshWindow;
        }
        Window.Attach();
    }

    private void RefreshWindow()
    {
        if (RefreshesWindow && Time.Frame % FramesBetweenDrawings == 0)
            Window!.Draw();
    }

    private void CloseWindow() => Window?.Dispose();
}
