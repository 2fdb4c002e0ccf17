namespace Duskwend.Game;

/// <summary>The device's own channels: vibration, motion and the rate at which it keeps up.</summary>
public sealed class DeviceInfo : Singleton<DeviceInfo>
{
    public readonly GameGyroscope gyroscope = new();
    public readonly GameShake gameShake = new();
    public FPS? fps;

    public AsyncLoadProcess Init(AsyncLoadProcess token)
    {
        fps = new FPS();

        // Shaking recharges the flashlight, whether or not the gyroscope steers the view.
        GamePlay.Instance.OnGameUpdate += gyroscope.Acceleration;
        token.SetComplete();
        return token;
    }

    public void ShakePhone(float time) => gameShake.Shake(time);

    public void ChangeGyroscopeActive(bool on)
    {
        if (on)
            gyroscope.StartGyroscope();
        else
            gyroscope.StopGyroscope();
    }

    public void ChangeGyroscopeValue(float value) => gyroscope.ChangeSensitivity(value);

    public void ChangeGyroscopeInertia(float value) => gyroscope.ChangeInertia(value);

    /// <summary>How much the vertical acceleration changed in the last frame.</summary>
    public float GetGyrocsopeY() => gyroscope.dAccY;
}
