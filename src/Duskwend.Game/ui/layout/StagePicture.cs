namespace Duskwend.Game;

/// <summary>While it is shown, the preview camera draws into the picture on its object, so that the prop can lie inside a window.</summary>
public sealed class StagePicture : Component
{
    private RenderTexture? target;

    private static Camera Camera => UIController.Instance.commpont.camera3D;

    protected override void LateTick()
    {
        var (width, height) = ((int)this.Rect.ScreenRect.Width, (int)this.Rect.ScreenRect.Height);
        if (width > 0 && height > 0 && (target?.Width, target?.Height) != (width, height))
            target = new RenderTexture(width, height);
        Require<RawPicture>().Texture = Camera.Target = target;
        Camera.IsEnabled = target is not null;
    }

    /// <summary>A closed window's picture is a few megabytes of the device's memory; opening it again makes it anew.</summary>
    protected override void Disabled()
    {
        if (Camera.Exists() && Camera.Target == target)
            (Camera.Target, Camera.IsEnabled) = (null, false);
        target?.Release();
    }
}
