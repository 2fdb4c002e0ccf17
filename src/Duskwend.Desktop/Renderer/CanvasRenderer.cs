using Silk.NET.OpenGL;
using Texture = Duskwend.Engine.Texture;

namespace Duskwend.Desktop;

/// <summary>Blends the canvases over the scene.</summary>
internal sealed unsafe class CanvasRenderer(Gpu gpu)
{
    private readonly VertexStream<CanvasVertex> stream = new(gpu, 2, 2, 4);
    private readonly GpuProgram plain = Compile(gpu), pictures = Compile(gpu, "PICTURE"), text = Compile(gpu, "TEXT");
    private readonly uint glyphs = NewGlyphSheet(gpu);

    /// <summary>
    /// Stand-ins for the pictures that the canvas shows. The driver compiles a program again for each kind of picture, and
    /// they are of three kinds: sides that are powers of two, sides that are not, and what a camera draws into, such as
    /// the prop held up in a window, which has no smaller copies.
    /// </summary>
    private readonly Texture[] kindsOfPicture = [Blank(4), Blank(3), new RenderTexture(3, 3, hasDepth: false)];

    public void Draw(CanvasDrawList list)
    {
        var gl = gpu.Gl;
        SendGlyphs(list.Glyphs);
        gpu.DrawInto(null);
        gpu.BeginFlat(blends: true);
        gpu.Switch(EnableCap.ScissorTest, true);
        stream.Send(list.Vertices);
        foreach (var batch in list.Batches)
        {
            var program = batch.IsText ? text : batch.Texture is null ? plain : pictures;
            program.Use();
            program.Set("pixelToScreen", new Vector2(2) / gpu.TargetSize);
            if (batch.IsText)
                gpu.Bind(0, glyphs, Sampling.Flat);
            else if (batch.Texture is not null)
                gpu.Bind(0, batch.Texture, Sampling.Picture);
            Clip(batch.Clip);
            stream.Draw(batch.FirstVertex, batch.VertexCount);
        }
        gpu.Switch(EnableCap.ScissorTest, false);
    }

    /// <summary>
    /// The driver finishes a program only when it first draws with it, for the picture that it samples; so each is drawn
    /// once unseen, as the canvas will draw it, while nothing is being shown. Stops between programs when told to.
    /// </summary>
    public void Prepare(Func<bool> isTimeUp)
    {
        gpu.DrawInto(null);
        gpu.BeginFlat(blends: true);
        gpu.Switch(EnableCap.ScissorTest, true);
        gpu.Gl.Scissor(0, 0, 0, 0);
        stream.Send(stackalloc CanvasVertex[3]);
        IEnumerable<Action> draws = [() => Unseen(text, () => gpu.Bind(0, glyphs, Sampling.Flat)), () => Unseen(plain, null),
            .. kindsOfPicture.Select<Texture, Action>(kind => () => Unseen(pictures, () => gpu.Bind(0, kind, Sampling.Picture)))];
        foreach (var draw in draws.TakeWhile(_ => !isTimeUp()))
            draw();
        gpu.Switch(EnableCap.ScissorTest, false);
    }

    private static Texture Blank(int side) => new(side, side, Enumerable.Repeat(byte.MaxValue, side * side * 4).ToArray());

    private void Unseen(GpuProgram program, Action? bind)
    {
        program.Use();
        bind?.Invoke();
        stream.Draw(0, 3);
        gpu.Gl.Finish();
    }

    private static GpuProgram Compile(Gpu gpu, params string[] defines) =>
        new(gpu, GpuProgram.Source("Canvas.vert"), GpuProgram.Source("Canvas.frag"), defines);

    private static uint NewGlyphSheet(Gpu gpu)
    {
        var gl = gpu.Gl;
        var sheet = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, sheet);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.R8, GlyphAtlas.Width, GlyphAtlas.Height, 0, PixelFormat.Red,
            PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
        gpu.ForgetPictures();
        return sheet;
    }

    private void Clip(Rect clip)
    {
        var min = Vector2.Round(Vector2.Clamp(new Vector2(clip.X, clip.Y), Vector2.Zero, gpu.TargetSize));
        var max = Vector2.Round(Vector2.Clamp(new Vector2(clip.X + clip.Width, clip.Y + clip.Height), min, gpu.TargetSize));
        gpu.Gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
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
