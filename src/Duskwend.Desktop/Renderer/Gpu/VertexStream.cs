/*
 * Keeps one vertex array and one buffer: the constructor records how a vertex splits into
 * attributes, Send replaces the buffer's contents, and Draw draws ranges of what was last sent.
 */
using Silk.NET.OpenGL;

namespace Duskwend.Desktop;

/// <summary>Triangles that are sent anew each frame. A vertex is a row of floats, split into attributes of the given sizes.</summary>
internal sealed unsafe class VertexStream<T> where T : unmanaged
{
    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly uint layout, buffer;

    public VertexStream(Gpu gpu, params ReadOnlySpan<int> attributeSizes)
    {
        (this.gpu, gl) = (gpu, gpu.Gl);
        (layout, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        Bind();
        for (int i = 0, offset = 0; i < attributeSizes.Length; offset += attributeSizes[i++] * sizeof(float))
        {
            gl.EnableVertexAttribArray((uint)i);
            // Sizes 2 and 4 give offsets 0 and 8; the stride is the whole of T, so the sizes must
            // not add up to more floats than it holds.
            gl.VertexAttribPointer((uint)i, attributeSizes[i], VertexAttribPointerType.Float, false, (uint)sizeof(T), (void*)offset);
        }
    }

    public void Send(ReadOnlySpan<T> vertices)
    {
        Bind();
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
    }

    /// <summary>
    /// Counted in vertices, not triangles or bytes.
    /// </summary>
    public void Draw(int first, int count)
    {
        gpu.BindLayout(layout);
        using var call = gpu.Ledger.Draw();
        gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
    }

    /// <summary>
    /// The array buffer binding is not part of the vertex array, so sending must bind both.
    /// </summary>
    private void Bind()
    {
        gpu.BindLayout(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
    }
}
