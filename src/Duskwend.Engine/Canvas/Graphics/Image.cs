namespace Duskwend.Engine;

/// <summary>How much of an image its fill amount shows.</summary>
public enum ImageFill
{
    Whole,
    FromLeft,
    FromBottom,
    Clockwise,
}

/// <summary>A sprite, or plain colour without one.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite;
    public ImageFill Fill;
    public float FillAmount = 1;

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect;

    internal override void Paint(CanvasPainter painter, Color color)
    {
        var area = this.Rect.LocalRect;
        var texture = Sprite?.Texture;
        if (KeepsAspect && texture is not null)
            area = CanvasPainter.Fitted(area, texture);

        var amount = Maths.Clamp01(FillAmount);
        if (Fill == ImageFill.Clockwise)
        {
            painter.Sector(texture, area, amount, color);
            return;
        }

        var shown = new Vector2(Fill == ImageFill.FromLeft ? amount : 1, Fill == ImageFill.FromBottom ? amount : 1);
        area = new Rect(area.X, area.Y, area.Width * shown.X, area.Height * shown.Y);
        if (Sprite is { Border: > 0 })
            painter.Sliced(Sprite, area, color);
        else
            painter.Quad(texture, area, new Rect(0, 0, shown.X, shown.Y), color);
    }
}
