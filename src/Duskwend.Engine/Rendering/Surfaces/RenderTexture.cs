namespace Duskwend.Engine;

/// <summary>A picture that a camera or an image pass draws into. Its pixels live in the window's graphics device.</summary>
public sealed class RenderTexture(int width, int height, bool hasDepth = true) : Texture(width, height)
{
    public bool HasDepth { get; } = hasDepth;

    /// <summary>Takes a spare picture without depth; hand it back with <see cref="GiveBack"/>.</summary>
    public static RenderTexture Borrow(int width, int height) => Graphics.Current.Borrow(Math.Max(1, width), Math.Max(1, height));

    public void GiveBack() => Graphics.Current.GiveBack(this);

    /// <summary>Frees the device's memory. Drawing into the picture again makes it anew.</summary>
    public void Release() => Graphics.Current.Device?.Release(this);

    /// <summary>A copy of what has been drawn; clear when there is no window.</summary>
    public Texture ReadBack() => Graphics.Current.Device?.Read(this) ?? new Texture(Width, Height);
}
