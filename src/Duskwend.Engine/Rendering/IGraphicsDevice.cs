namespace Duskwend.Engine;

/// <summary>The drawing that game code may ask for at once, outside the window's own frame.</summary>
public interface IGraphicsDevice
{
    bool Supports(Shader shader);

    void DrawPass(Texture source, RenderTexture destination, Material? material, int pass);

    void DrawCamera(Camera camera);

    Texture Read(RenderTexture texture);

    Texture CaptureScreen();

    void Release(RenderTexture texture);
}
