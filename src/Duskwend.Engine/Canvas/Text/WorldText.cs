using SkiaSharp;

namespace Duskwend.Engine;

/// <summary>Words in the world: it letters the material of the renderer on its object, whose mesh is the sign's face.</summary>
public sealed class WorldText : Component
{
    private readonly TextLayout layout = new();
    private string? lettered;

    public Typeface Typeface = Typeface.Serif;

    /// <summary>The size of the picture, in the proportions of the face. The words are as large as fits.</summary>
    public Vector2 Texels = new(512, 128);

    [Saved]
    public string Value { get; set; } = "";

    protected override void LateTick()
    {
        if (lettered == Value)
            return;

        lettered = Value;
        Require<MeshRenderer>().Material.Texture = Texture.Drawn((int)Texels.X, (int)Texels.Y, Letter);
    }

    private void Letter(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        var request = new TextRequest(Value, new FontChoice(Typeface), false, Texels.Y, 8, 1.2f, 0, true, Texels, new Vector2(0.5f));
        foreach (var (glyph, pen, size, _) in layout.For(request).Placed)
        {
            using var font = glyph.Face.AtSize(size);
            using var outline = font.GetGlyphPath(glyph.Id) ?? new SKPath();
            canvas.SetMatrix(SKMatrix.CreateTranslation(pen.X, Texels.Y - pen.Y));
            canvas.DrawPath(outline, paint);
        }
    }
}
