namespace Duskwend.Content;

/// <summary>The shader of every image effect, each from the file of its name in this folder.</summary>
public sealed class EffectShaders : Recipe
{
    public override void Bake(PackageWriter package)
    {
        string[] paths =
        [
            .. Enum.GetValues<PostProcessID>().Select(PostProcessingBase.ShaderPath),
            BlackMask.ShaderName, ColorAdjust.ShaderName, SingleFishEye.ShaderName, ScreenDepthScan.ShaderName,
        ];
        foreach (var path in paths)
        {
            using var file = new StreamReader(GetType().Assembly.GetManifestResourceStream(Path.GetFileName(path) + Shader.Extension)!);
            package.Add(path, new Shader(file.ReadToEnd()));
        }
    }
}
