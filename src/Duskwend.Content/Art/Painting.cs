using SkiaSharp;

namespace Duskwend.Content;

/// <summary>A texture in the making. Formulas see u running right and v running up from 0 to 1; a canvas has pixels, y down.</summary>
public sealed class Painting
{
    private readonly Color[] pixels;

    public Painting(int width, int height, Func<float, float, Color> colorAt)
    {
        Width = width;
        Height = height;
        pixels = new Color[width * height];
        Over((u, v, _) => colorAt(u, v));
    }

    public Painting(int width, int height, Color ground)
        : this(width, height, (_, _) => ground)
    {
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Replaces every pixel by a formula of its place and its present colour.</summary>
    public Painting Over(Func<float, float, Color, Color> change)
    {
        Parallel.For(0, Height, y =>
        {
            for (var x = 0; x < Width; x++)
                pixels[y * Width + x] = change((x + 0.5f) / Width, 1 - (y + 0.5f) / Height, pixels[y * Width + x]);
        });
        return this;
    }

    /// <summary>Multiplies every pixel's brightness by a formula.</summary>
    public Painting Shade(Func<float, float, float> brightness) => Over((u, v, color) => color * brightness(u, v));

    /// <summary>Lays a colour over the picture, as thickly (0 to 1) as the formula says.</summary>
    public Painting Wash(Color wash, Func<float, float, float> thickness) =>
        Over((u, v, color) => Color.Lerp(color, wash.WithAlpha(color.A), Math.Clamp(thickness(u, v), 0, 1)));

    /// <summary>Fine speckle, as of paper or sand.</summary>
    public Painting Grain(float amount) => Shade((u, v) => 1 + (Noise.Hash((int)(u * Width), (int)(v * Height), 77) - 0.5f) * 2 * amount);

    /// <summary>Uneven fading, tide marks and foxing. It tiles.</summary>
    public Painting Aged(float amount = 1, int seed = 0) =>
        Shade((u, v) => 1 + (Noise.Clouds(u, v, 3, 3, seed + 40, 5) - 0.55f) * 0.4f * amount)
            .Wash(Color.Hex(0x5A4426), (u, v) => Maths.SmoothStep(0.56f, 0.8f, Noise.Clouds(u, v, 5, 2, seed + 41, 5)) * 0.3f * amount)
            .Wash(Color.Hex(0x3A2E1C), (u, v) => Maths.SmoothStep(0.76f, 0.86f, Noise.Clouds(u, v, 28, 28, seed + 42, 2)) * 0.16f * amount)
            .Grain(0.025f * amount);

    public Painting Draw(Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Pixels = Array.ConvertAll(pixels, Ink.ToSkia);
        using (var canvas = new SKCanvas(bitmap))
        {
            draw(canvas);
        }

        Array.ConvertAll(bitmap.Pixels, p => new Color(p.Red / 255f, p.Green / 255f, p.Blue / 255f, p.Alpha / 255f)).CopyTo(pixels, 0);
        return this;
    }

    /// <summary>Draws so that whatever leaves by one edge comes in at the opposite one.</summary>
    public Painting DrawTiled(Action<SKCanvas> draw) => Draw(canvas =>
    {
        for (var i = 0; i < 9; i++)
            canvas.Placed((i % 3 - 1) * Width, (i / 3 - 1) * Height, () => draw(canvas));
    });

    public Texture ToTexture()
    {
        var bytes = new byte[pixels.Length * 4];
        for (var i = 0; i < pixels.Length; i++)
        {
            var color = pixels[i].ToSkia();
            (bytes[i * 4], bytes[i * 4 + 1], bytes[i * 4 + 2], bytes[i * 4 + 3]) = (color.Red, color.Green, color.Blue, color.Alpha);
        }

        return new Texture(Width, Height, bytes);
    }
}
