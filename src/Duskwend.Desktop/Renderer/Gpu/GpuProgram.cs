using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Duskwend.Desktop;

/// <summary>A linked vertex and fragment shader, with its uniforms set by name.</summary>
internal sealed unsafe class GpuProgram
{
    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly uint handle;
    // Every uniform that is sent makes the driver take up all of them again before the next draw, so a value that the
    // program already holds is not sent. Names are the program's own constants, so they are told apart by reference.
    private readonly Dictionary<string, Uniform> uniforms = new(ReferenceEqualityComparer.Instance);

    // A draw sets the program's uniforms in the order that the one before it did, so the one that followed the last asked
    // for the time before is tried before the table.
    private Uniform? last;

    /// <exception cref="InvalidDataException">The driver refused the source.</exception>
    public GpuProgram(Gpu gpu, string vertex, string fragment, params IEnumerable<string> defines)
    {
        (this.gpu, gl) = (gpu, gpu.Gl);
        var header = Header(defines);
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, header, vertex);
        Attach(ShaderType.FragmentShader, header, fragment);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidDataException(gl.GetProgramInfoLog(handle));
    }

    /// <summary>
    /// Whether the driver takes a fragment shader, compiled alone and thrown away again: a linked program holds about half
    /// a megabyte of the driver's memory, which a shader that is only asked about need not cost.
    /// </summary>
    /// <exception cref="InvalidDataException">The driver refused the source.</exception>
    public static void Check(Gpu gpu, string fragment, params IEnumerable<string> defines) =>
        gpu.Gl.DeleteShader(Compile(gpu.Gl, ShaderType.FragmentShader, Header(defines), fragment));

    /// <summary>One of the files in the Shaders folder.</summary>
    public static string Source(string file)
    {
        using var reader = new StreamReader(typeof(GpuProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    public (string Name, UniformType Type)[] ListUniforms()
    {
        var uniforms = new (string, UniformType)[gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms)];
        for (var i = 0u; i < uniforms.Length; i++)
            uniforms[i] = (gl.GetActiveUniform(handle, i, out _, out var type), type);
        return uniforms;
    }

    /// <summary>The number of the view that it was last told of, as its user counts them.</summary>
    public int ViewShown { get; set; } = -1;

    /// <summary>The material that it was last given, and in which view.</summary>
    public (Material? Material, int View) MaterialShown { get; set; } = (null, -1);

    /// <summary>Makes this the program in use, which every uniform set afterwards goes to.</summary>
    public void Use()
    {
        if (gpu.Program == this)
            return;
        gpu.Program = this;
        gpu.Ledger.Changed();
        gl.UseProgram(handle);
    }

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    /// <summary>A pair of whole numbers, sent only when it changes, as the other numbers are.</summary>
    public void Set(string name, int x, int y)
    {
        if (IsNew(name, new Vector4(x, y, 0, 0), out var location))
            gl.Uniform2(location, x, y);
    }

    public void Set(string name, float value)
    {
        if (IsNew(name, new Vector4(value, 0, 0, 0), out var location))
            gl.Uniform1(location, value);
    }

    public void Set(string name, Vector2 value)
    {
        if (IsNew(name, new Vector4(value, 0, 0), out var location))
            gl.Uniform2(location, value.X, value.Y);
    }

    public void Set(string name, Vector3 value)
    {
        if (IsNew(name, new Vector4(value, 0), out var location))
            gl.Uniform3(location, value.X, value.Y, value.Z);
    }

    public void Set(string name, Vector4 value)
    {
        if (IsNew(name, value, out var location))
            gl.Uniform4(location, value.X, value.Y, value.Z, value.W);
    }

    public void Set(string name, Matrix4x4 value)
    {
        var uniform = Find(name);
        if (uniform.Location < 0 || (uniform.IsHeld && uniform.Matrix == value))
            return;
        (uniform.Matrix, uniform.IsHeld) = (value, true);
        gl.UniformMatrix4(uniform.Location, 1, false, (float*)&value);
    }

    public void Set(string name, ReadOnlySpan<Vector3> values)
    {
        if (!IsNew(name, MemoryMarshal.Cast<Vector3, float>(values), out var location))
            return;
        fixed (Vector3* first = values)
            gl.Uniform3(location, (uint)values.Length, (float*)first);
    }

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        if (!IsNew(name, MemoryMarshal.Cast<Vector4, float>(values), out var location))
            return;
        fixed (Vector4* first = values)
            gl.Uniform4(location, (uint)values.Length, (float*)first);
    }

    /// <summary>Sets an array of <c>mat4x3</c>, four columns to each.</summary>
    public void SetPoses(string name, ReadOnlySpan<Vector3> columns)
    {
        fixed (Vector3* first = columns)
            gl.UniformMatrix4x3(Locate(name), (uint)columns.Length / 4, false, (float*)first);
    }

    private bool IsNew(string name, Vector4 value, out int location)
    {
        var uniform = Find(name);
        location = uniform.Location;
        if (location < 0 || (uniform.IsHeld && uniform.Number == value))
            return false;
        (uniform.Number, uniform.IsHeld) = (value, true);
        return true;
    }

    private bool IsNew(string name, ReadOnlySpan<float> values, out int location)
    {
        var uniform = Find(name);
        location = uniform.Location;
        if (location < 0 || (uniform.List is { } held && values.SequenceEqual(held)))
            return false;
        if (uniform.List?.Length != values.Length)
            uniform.List = new float[values.Length];
        values.CopyTo(uniform.List);
        return true;
    }

    private int Locate(string name) => Find(name).Location;

    private Uniform Find(string name)
    {
        if (last?.Next is { } guess && ReferenceEquals(guess.Name, name))
            return last = guess;
        if (!uniforms.TryGetValue(name, out var uniform))
            uniforms[name] = uniform = new Uniform(name, gl.GetUniformLocation(handle, name));
        last?.Next = uniform;
        return last = uniform;
    }

    private static string Header(IEnumerable<string> defines) =>
        "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));

    private static uint Compile(GL gl, ShaderType type, params string[] sources)
    {
        var shader = gl.CreateShader(type);
        var texts = sources.Select(Marshal.StringToCoTaskMemUTF8).ToArray();
        fixed (nint* first = texts)
            gl.ShaderSource(shader, (uint)texts.Length, (byte**)first, null);
        Array.ForEach(texts, Marshal.FreeCoTaskMem);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) != 0)
            return shader;
        var refusal = gl.GetShaderInfoLog(shader);
        gl.DeleteShader(shader);
        throw new InvalidDataException(refusal);
    }

    private void Attach(ShaderType type, params string[] sources)
    {
        var shader = Compile(gl, type, sources);
        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }

    /// <summary>Where a uniform is, and the value that the program holds in it, once one has been sent.</summary>
    private sealed class Uniform(string name, int location)
    {
        public string Name => name;

        public int Location => location;

        /// <summary>The one asked for after it, the last time.</summary>
        public Uniform? Next { get; set; }

        public bool IsHeld { get; set; }

        public Vector4 Number { get; set; }

        public Matrix4x4 Matrix { get; set; }

        public float[]? List { get; set; }
    }
}
