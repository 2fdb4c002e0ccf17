namespace Duskwend.Pilot;

/// <summary>With a window and a folder for pictures: each catch, and the view about a second before it.</summary>
internal sealed class Pictures(Pilot pilot)
{
    private const float Every = 0.5f;
    private const int Kept = 4;

    private readonly Queue<(double Time, Texture Picture)> recent = new();
    private double last;

    /// <summary>Holds on to the latest views while she may be about.</summary>
    public void Keep(bool isWanted)
    {
        if (!isWanted || pilot.Window is not { } window || pilot.Options.ShotsFolder is null || pilot.PlayedSeconds - last < Every)
            return;
        last = pilot.PlayedSeconds;
        recent.Enqueue((last, window.Screenshot()));
        if (recent.Count > Kept)
            recent.Dequeue();
    }

    public void Catch(int number)
    {
        if (pilot.Options.ShotsFolder is not { } folder || pilot.Window is null)
            return;
        if (recent.Count > 0)
        {
            var before = recent.MinBy(each => Math.Abs(pilot.PlayedSeconds - 1 - each.Time));
            File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(folder).FullName, $"catch {number:00} a second before.png"),
                before.Picture.Write());
        }
        pilot.Photograph($"catch {number:00}");
        recent.Clear();
    }
}
