/*
 * Checks the texts on the canvases and describes each fault in a line, so an empty list means that
 * none was found. Collect walks the tree of each canvas, dropping texts that a later panel covers,
 * and Faults then tests what remains for glyphs, fit, screen edges and overlap.
 */
namespace Duskwend.Pilot;

/// <summary>Finds the texts in sight that a player could not read.</summary>
public static class Legibility
{
    private const float FaintestReadable = 0.3f;

    // Lines carry some air above and below their letters, which neighbours may share.
    private const float SharedPixels = 3;

    public static List<string> Faults()
    {
        CanvasSystem.Current.Run();
        List<Text> texts = [];
        foreach (var canvas in CanvasSystem.Current.Canvases)
            Collect(canvas.Owner, 1, texts);

        List<string> faults = [];
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        foreach (var (index, text) in texts.Index())
        {
            var seen = Seen(text);
            if (text.LacksGlyphs)
                faults.Add($"{Name(text)} lacks a glyph");
            if (!text.Fits)
                faults.Add($"{Name(text)} does not fit its rectangle");
            // Up to one pixel may be lost at the edge: a text cut by 2 pixels is a fault, one cut
            // by 0.5 is not. A text clipped away entirely has no size and is passed over.
            if (seen is { Width: > 0, Height: > 0 } && (seen.Size - seen.Intersect(screen).Size).Length() > 1)
                faults.Add($"{Name(text)} leaves the screen");
            // Comparing only with earlier texts reports each pair once and keeps a text from being
            // compared with itself.
            faults.AddRange(
                from other in texts.Take(index)
                where seen.Intersect(Seen(other)) is { Width: > SharedPixels, Height: > SharedPixels }
                select $"{Name(text)} lies on {Name(other)}");
        }

        return faults;
    }

    private static void Collect(SceneObject node, float alpha, List<Text> texts)
    {
        // Group alphas multiply down the tree: 0.5 inside 0.5 gives 0.25, which is under the limit
        // and skips the whole branch.
        alpha *= node.Get<GroupAlpha>()?.Alpha ?? 1;
        if (!node.IsShown || node.Transform is not CanvasRect || alpha < FaintestReadable)
            return;

        // A backdrop or a panel hides whatever was drawn under it.
        if (node.Get<Image>() is { IsEnabled: true, CatchesPointer: true, Alpha: > 0.5f } cover
            && node.Get<Control>() is null or { IsNavigable: false })
            texts.RemoveAll(text => cover.Rect.Contains(text.ScreenBlock.Center));
        if (node.Get<Text>() is { IsEnabled: true, Value.Length: > 0 } shown && shown.Alpha * alpha >= FaintestReadable)
            texts.Add(shown);
        foreach (var child in node.Children)
            Collect(child, alpha, texts);
    }

    private static Rect Seen(Text text) =>
        text.Owner.GetInParents<ClipArea>() is { } clip ? text.ScreenBlock.Intersect(clip.Rect.ScreenRect) : text.ScreenBlock;

    private static string Name(Text text) => $"{text.Owner.Path.Replace("UIRoot/Canvas/", "")} \"{text.Value}\"";
}
