namespace Duskwend.Engine;

/// <summary>A texture shown as it is, such as a camera's picture. Without one it shows nothing.</summary>
public sealed class RawPicture : Graphic
{
    public Texture? Texture;
    public bool KeepsAspect = true;

    internal override void Paint(CanvasPainter painter, Color color)
    {
        if (Texture is null)
            return;

        var area = this.Rect.LocalRect;
        painter.Quad(Texture, KeepsAspect ? CanvasPainter.Fitted(area, Texture) : area, new Rect(0, 0, 1, 1), color);
    }
}
