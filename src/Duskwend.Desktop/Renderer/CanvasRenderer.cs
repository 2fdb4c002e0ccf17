using Silk.NET.OpenGL;
using Texture = Duskwend.Engine.Texture;

namespace Duskwend.Desktop;

/// <summary>Blends the canvases over the scene.</summary>
internal sealed unsafe class CanvasRenderer(Gpu gpu)
{
    private readonly VertexStream<CanvasVertex> stream = new(gpu, 2, 2, 4);
    // Plain colour, pictures and text are one program, since the driver holds about a megabyte for each: plain colour
    // is multiplied by a white picture, and the glyph sheet gives its one channel as all four.
    private readonly GpuProgram program = new(gpu, GpuProgram.Source("Canvas.vert"), GpuProgram.Source("Canvas.frag"));
    private readonly uint glyphs = NewGlyphSheet(gpu);

    /// <summary>
    /// Stand-ins for the pictures that the canvas shows. The driver compiles a program again for each kind of picture, and
    /// they are of three kinds: sides that are powers of two, sides that are not, and what a camera draws into, such as
    /// the prop held up in a window, which has no smaller copies. The first is also the white of plain colour.
    /// </summary>
    private readonly Texture[] kindsOfPicture = [Blank(4), Blank(3), new RenderTexture(3, 3, hasDepth: false)];

    private Texture White => kindsOfPicture[0];

    /// <summary>Hands the device what the list draws with, before it is drawn.</summary>
    public void Send(CanvasDrawList list)
    {
        SendGlyphs(list.Glyphs);
        stream.Send(list.Vertices);
    }

    /// <summary>Draws a list that has been sent, over what the window shows.</summary>
    public void Draw(CanvasDrawList list)
    {
        gpu.DrawInto(null);
        gpu.BeginFlat(blends: true);
        program.Use();
        program.Set("pixelToScreen", new Vector2(2) / gpu.TargetSize);
        foreach (var batch in list.Batches)
        {
            if (batch.IsText)
                gpu.Bind(0, glyphs, Sampling.Flat);
            else
            {
                var picture = batch.Texture ?? White;
                var isEnlarged = IsEnlarged(list.Vertices.Slice(batch.FirstVertex, batch.VertexCount), picture.Width, picture.Height);
                gpu.Bind(0, picture, isEnlarged ? Sampling.EnlargedPicture : Sampling.Picture);
            }
            Clip(batch.Clip);
            stream.Draw(batch.FirstVertex, batch.VertexCount);
        }
        gpu.DrawAnywhere();
    }

    /// <summary>
    /// The driver finishes a program only when it first draws with it, for the picture that it samples and how; so it is
    /// drawn once unseen with each kind of picture, read both ways, as the canvas will draw it, while nothing is being
    /// shown. Stops between kinds when told to.
    /// </summary>
    public void Prepare(Func<bool> isTimeUp)
    {
        gpu.DrawInto(null);
        gpu.BeginFlat(blends: true);
        gpu.DrawWithin(0, 0, 0, 0);
        stream.Send(stackalloc CanvasVertex[3]);
        program.Use();
        IEnumerable<Action> binds = [() => gpu.Bind(0, glyphs, Sampling.Flat),
            .. kindsOfPicture.SelectMany<Texture, Action>(kind =>
                [() => gpu.Bind(0, kind, Sampling.Picture), () => gpu.Bind(0, kind, Sampling.EnlargedPicture)])];
        foreach (var bind in binds.TakeWhile(_ => !isTimeUp()))
        {
            bind();
            stream.Draw(0, 3);
            gpu.Gl.Finish();
        }
        gpu.DrawAnywhere();
    }

    /// <summary>
    /// Whether no triangle of the run shows more than one texel of its picture across a pixel, either way, so that its
    /// smaller copies are never read. Most of what the canvas draws from one picture is a few rectangles; plain colour,
    /// from a white picture a few texels wide, is always enlarged.
    /// </summary>
    private static bool IsEnlarged(ReadOnlySpan<CanvasVertex> triangles, int width, int height)
    {
        var texels = new Vector2(width, height);
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            Vector2 across = b.Position - a.Position, down = c.Position - a.Position;
            var area = across.X * down.Y - across.Y * down.X;
            if (MathF.Abs(area) < 1e-3f)
                continue;

            // The texels passed along each of the screen's axes for one pixel, from the triangle's two sides.
            Vector2 alongAcross = (b.Uv - a.Uv) * texels, alongDown = (c.Uv - a.Uv) * texels;
            var perX = (alongAcross * down.Y - alongDown * across.Y) / area;
            var perY = (alongDown * across.X - alongAcross * down.X) / area;
            if (perX.LengthSquared() > 1 || perY.LengthSquared() > 1)
                return false;
        }
        return true;
    }

    private static Texture Blank(int side) => new(side, side, Enumerable.Repeat(byte.MaxValue, side * side * 4).ToArray());

    private static uint NewGlyphSheet(Gpu gpu)
    {
        var gl = gpu.Gl;
        var sheet = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, sheet);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.R8, GlyphAtlas.Width, GlyphAtlas.Height, 0, PixelFormat.Red,
            PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
        Span<int> coverage = [(int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red];
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureSwizzleRgba, coverage);
        gpu.ForgetPictures();
        return sheet;
    }

    private void Clip(Rect clip)
    {
        var min = Vector2.Round(Vector2.Clamp(new Vector2(clip.X, clip.Y), Vector2.Zero, gpu.TargetSize));
        var max = Vector2.Round(Vector2.Clamp(new Vector2(clip.X + clip.Width, clip.Y + clip.Height), min, gpu.TargetSize));
        gpu.DrawWithin((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    private void SendGlyphs(GlyphAtlas atlas)
    {
        var (first, count) = atlas.TakeChangedRows();
        if (count == 0)
            return;
        gpu.Bind(0, glyphs, Sampling.Flat);
        fixed (byte* rows = &atlas.Pixels[first * GlyphAtlas.Width])
            gpu.Gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, first, GlyphAtlas.Width, (uint)count, PixelFormat.Red,
                PixelType.UnsignedByte, rows);
    }
}
