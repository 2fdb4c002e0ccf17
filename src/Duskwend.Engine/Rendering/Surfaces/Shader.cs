using System.Text;

namespace Duskwend.Engine;

/// <summary>
/// The GLSL of a full-screen effect: the body of a fragment shader that is given <c>in vec2 uv</c>, <c>sampler2D _MainTex</c>,
/// <c>vec2 _TexelSize</c> and <c>float _Time</c>, and writes <c>colour</c>. <c>PASS</c> is defined as the number of the pass.
/// It may declare <c>sampler2D _CameraDepth</c>, <c>vec2 _ClipPlanes</c> and any property of its material.
/// </summary>
public sealed class Shader(string source) : Asset, IBinaryAsset<Shader>
{
    public static string Extension => ".glsl";

    public string Source { get; } = source;

    public bool IsSupported => Graphics.Current.Device?.Supports(this) ?? true;

    public static Shader Read(byte[] bytes) => new(Encoding.UTF8.GetString(bytes));

    public byte[] Write() => Encoding.UTF8.GetBytes(Source);
}
