namespace Duskwend.Game;

/// <summary>Lets a scene or an animation ask for a vibration.</summary>
public sealed class DeviceShake : Component
{
    [Callable]
    public void Shake(float time) => DeviceInfo.Instance.ShakePhone(time);
}
