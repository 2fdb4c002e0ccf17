namespace Duskwend.Game;

/// <summary>An effect of the post-processing stack: one pass of a hidden shader, whose properties come from its settings.</summary>
public abstract class StackEffect<TSettings>(string shaderName)
{
    private readonly Material? sheet = Tools.GenerateMaterial(Assets.Load<Shader>(shaderName));

    public void Render(TSettings settings, RenderTexture source, RenderTexture destination)
    {
        if (sheet is not null)
            SetProperties(sheet, settings);
        Graphics.DrawPass(source, destination, sheet);
    }

    protected abstract void SetProperties(Material sheet, TSettings settings);
}
