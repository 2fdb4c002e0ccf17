/*
 * Lists itself with CameraController under its object's name, and passes its image pass there; the
 * controller's Play enables it and Stop disables it, so it starts disabled.
 */
namespace Duskwend.Game;

/// <summary>Marks a camera that can carry a timed effect. It runs only while it does.</summary>
public sealed class GameCamera : ImageEffect
{
    private string registeredAs = "";

    public Camera? camera { get; private set; }

    public override void Apply(RenderTexture source, RenderTexture destination) =>
        CameraController.Instance.OnRenderImage(source, destination);

    protected override void Created()
    {
        camera = Get<Camera>();
        registeredAs = Owner.Name;
        CameraController.Instance.cameraList[registeredAs] = this;
        IsEnabled = false;
    }

    protected override void Destroyed()
    {
        var cameras = CameraController.Instance.cameraList;
        // A later camera of the same name may hold the entry by now, and must keep it.
        if (cameras.GetValueOrDefault(registeredAs) == this)
            cameras.Remove(registeredAs);
    }
}
