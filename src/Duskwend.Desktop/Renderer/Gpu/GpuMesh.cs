/*
 * Sends a mesh's arrays to OpenGL once, on construction, and afterwards draws runs of its indices.
 * The constructor records buffers and attribute pointers in one vertex array, so a draw only has
 * to bind that and state the constants for missing tints or light. Binding and constants go
 * through the shared Gpu, which skips what is already set, so calling GL directly for these would
 * leave its record wrong.
 */
using Silk.NET.OpenGL;

namespace Duskwend.Desktop;

/// <summary>A mesh in the device's memory, one buffer to each of its arrays.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint Position = 0, Normal = 1, Uv = 2, Tint = 3, Light = 4, Bones = 5, Weights = 6;

    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly uint layout;
    private readonly List<uint> buffers = [];
    private readonly bool hasTints, hasLight;
    private readonly DrawElementsType indexType = DrawElementsType.UnsignedInt;
    private readonly int indexSize = sizeof(int);
    private readonly MeshPiece[][] pieces;

    public GpuMesh(Gpu gpu, Mesh mesh)
    {
        (this.gpu, gl) = (gpu, gpu.Gl);
        layout = gl.GenVertexArray();
        // The layout must be bound before any upload, because the index buffer binding and the
        // attribute pointers are stored in whichever vertex array is bound.
        gpu.BindLayout(layout);
        (var indices, pieces) = MeshPieces.Split(mesh);
        // A null result keeps 32-bit indices; type and size change together, since draws turn
        // index positions into byte offsets with them.
        if (PackedVertices.ShortIndices(indices, mesh.Positions.Length) is { } shortIndices)
        {
            Upload(BufferTargetARB.ElementArrayBuffer, shortIndices);
            (indexType, indexSize) = (DrawElementsType.UnsignedShort, sizeof(ushort));
        }
        else
            Upload(BufferTargetARB.ElementArrayBuffer, indices);
        AddFloats(Position, mesh.Positions);
        if (mesh.Normals.Length > 0)
        {
            Upload(BufferTargetARB.ArrayBuffer, PackedVertices.Normals(mesh.Normals));
            Point(Normal, 4, VertexAttribPointerType.Int2101010Rev, sizeof(uint), 0, normalized: true);
        }
        AddFloats(Uv, mesh.Uvs);
        hasTints = mesh.Colors.Length > 0;
        if (hasTints)
        {
            Upload(BufferTargetARB.ArrayBuffer, PackedVertices.Tints(mesh.Colors));
            Point(Tint, 4, VertexAttribPointerType.UnsignedByte, sizeof(uint), 0, normalized: true);
        }
        // Both arrays feed the same attribute, and the short circuit lets lightmap coordinates
        // win: baked light is uploaded only when there are none.
        hasLight = AddFloats(Light, mesh.LightmapUvs) || AddFloats(Light, mesh.BakedLight);
        if (mesh.IsSkinned)
        {
            Upload(BufferTargetARB.ArrayBuffer, mesh.Skin);
            Point(Bones, 4, VertexAttribPointerType.UnsignedByte, sizeof(BoneWeights), 0);
            // The weights are read from the last 16 bytes of each BoneWeights, the bone numbers
            // from its first four.
            Point(Weights, 4, VertexAttribPointerType.Float, sizeof(BoneWeights), sizeof(BoneWeights) - sizeof(Vector4));
        }
        mesh.LetGo();
    }

    /// <summary>The device that holds it.</summary>
    public Gpu Owner => gpu;

    /// <summary>The pieces of a part, in the order of its indices; a part kept whole is one piece.</summary>
    public ReadOnlySpan<MeshPiece> PiecesOf(int part) => pieces[part];

    public void Draw(DrawRuns runs)
    {
        if (runs.Count == 0)
            return;
        Prepare();
        using (gpu.Ledger.Draw())
        {
            // Starts count indices but GL wants bytes: a run starting at index 300 lies at byte
            // 600 with short indices, 1200 with full ones.
            if (runs.Count == 1)
                gl.DrawElements(PrimitiveType.Triangles, runs.Counts[0], indexType, (void*)(runs.Starts[0] * indexSize));
            else
            {
                var count = runs.Count;
                var offsets = stackalloc void*[count];
                for (var i = 0; i < count; i++)
                    offsets[i] = (void*)(runs.Starts[i] * indexSize);
                fixed (uint* counts = runs.Counts)
                    gl.MultiDrawElements(PrimitiveType.Triangles, counts, indexType, offsets, (uint)count);
            }
        }
        gpu.Drew(runs.Corners);
    }

    /// <summary>Draws one triangle with every pixel cut away, which is enough to make the driver finish its shaders.</summary>
    public void DrawUnseen()
    {
        // The empty box turns the scissor test on, and DrawAnywhere turns it off afterwards
        // without restoring a caller's box.
        gpu.DrawWithin(0, 0, 0, 0);
        Prepare();
        using (gpu.Ledger.Draw())
            gl.DrawElements(PrimitiveType.Triangles, 3, indexType, null);
        gpu.DrawAnywhere();
    }

    private void Prepare()
    {
        gpu.BindLayout(layout);
        // Null also makes Gpu forget the constant, so the next mesh without tints sends white
        // again.
        gpu.ReadConstant(Tint, hasTints ? null : Vector4.One);
        gpu.ReadConstant(Light, hasLight ? null : new Vector4(0, 0, 0, 1));
    }

    /// <summary>
    /// GL may reuse deleted names, so Gpu must forget its bindings afterwards, as Gpu.Sweep does,
    /// or BindLayout could skip a new layout with the same number.
    /// </summary>
    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        buffers.ForEach(gl.DeleteBuffer);
    }

    /// <summary>
    /// T must consist of floats alone: its size gives the component count, so 12 bytes make 3.
    /// Returns false, leaving the attribute without an array, when there are no values.
    /// </summary>
    private bool AddFloats<T>(uint attribute, T[] values) where T : unmanaged
    {
        if (values.Length == 0)
            return false;
        Upload(BufferTargetARB.ArrayBuffer, values);
        Point(attribute, sizeof(T) / sizeof(float), VertexAttribPointerType.Float, sizeof(T), 0);
        return true;
    }

    private void Upload<T>(BufferTargetARB target, T[] values) where T : unmanaged
    {
        buffers.Add(gl.GenBuffer());
        gl.BindBuffer(target, buffers[^1]);
        using var call = gpu.Ledger.Work();
        gl.BufferData<T>(target, values, BufferUsageARB.StaticDraw);
    }

    /// <summary>
    /// Takes its data from the array buffer bound at the time, so it must follow that buffer's
    /// Upload; stride and offset are in bytes.
    /// </summary>
    private void Point(uint attribute, int size, VertexAttribPointerType type, int stride, int offset, bool normalized = false)
    {
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, size, type, normalized, (uint)stride, (void*)offset);
    }
}
