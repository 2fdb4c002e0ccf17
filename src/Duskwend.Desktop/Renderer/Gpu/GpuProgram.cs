using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Duskwend.Desktop;

/// <summary>A linked vertex and fragment shader, with its uniforms set by name.</summary>
internal sealed unsafe class GpuProgram
{
    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = new(ReferenceEqualityComparer.Instance);

    // Every uniform that is sent makes the driver take up all of them again before the next draw, so a value that the
    // program already holds is not sent.
    private readonly Dictionary<int, Vector4> numbers = [];
    private readonly Dictionary<int, Matrix4x4> matrices = [];
    private readonly Dictionary<int, float[]> lists = [];

    /// <exception cref="InvalidDataException">The driver refused the source.</exception>
    public GpuProgram(Gpu gpu, string vertex, string fragment, params IEnumerable<string> defines)
    {
        (this.gpu, gl) = (gpu, gpu.Gl);
        var header = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, header, vertex);
        Attach(ShaderType.FragmentShader, header, fragment);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidDataException(gl.GetProgramInfoLog(handle));
    }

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
        var location = Locate(name);
        if (location < 0)
            return;
        ref var held = ref CollectionsMarshal.GetValueRefOrAddDefault(matrices, location, out var isHeld);
        if (isHeld && held == value)
            return;
        held = value;
        gl.UniformMatrix4(location, 1, false, (float*)&value);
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
        location = Locate(name);
        if (location < 0)
            return false;
        ref var held = ref CollectionsMarshal.GetValueRefOrAddDefault(numbers, location, out var isHeld);
        if (isHeld && held == value)
            return false;
        held = value;
        return true;
    }

    private bool IsNew(string name, ReadOnlySpan<float> values, out int location)
    {
        location = Locate(name);
        if (location < 0)
            return false;
        if (lists.TryGetValue(location, out var held) && values.SequenceEqual(held))
            return false;
        if (held?.Length != values.Length)
            lists[location] = held = new float[values.Length];
        values.CopyTo(held);
        return true;
    }

    private int Locate(string name)
    {
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    private void Attach(ShaderType type, params string[] sources)
    {
        var shader = gl.CreateShader(type);
        var texts = sources.Select(Marshal.StringToCoTaskMemUTF8).ToArray();
        fixed (nint* first = texts)
            gl.ShaderSource(shader, (uint)texts.Length, (byte**)first, null);
        Array.ForEach(texts, Marshal.FreeCoTaskMem);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidDataException(gl.GetShaderInfoLog(shader));
        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }
}
