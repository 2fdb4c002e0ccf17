/*
 * Two handlers run on the game update, independently of each other. Acceleration, which DeviceInfo
 * subscribes, records how far the vertical acceleration moved since the last call. Steer, which
 * StartGyroscope and StopGyroscope add and remove, smooths the rotation rate into temp and passes
 * it to the player controller, if there is one.
 */
namespace Duskwend.Game;

/// <summary>Turns the view as the device turns, and measures how it is shaken.</summary>
public sealed class GameGyroscope
{
    private const float UpdateInterval = 0.2f;

    public float factor = 0.1f;

    /// <summary>Seconds of smoothing.</summary>
    public float inertia = 0.1f;

    public Vector2 temp;
    public float currentAccY;
    public float previousAccY;
    public float dAccY;

    public void StartGyroscope()
    {
        var sensor = Gyroscope.Current;
        // The IsOn check keeps a repeated start from subscribing Steer twice.
        if (sensor.IsPresent && !sensor.IsOn)
        {
            sensor.IsOn = true;
            sensor.UpdateInterval = UpdateInterval;
            GamePlay.Instance.OnGameUpdate += Steer;
        }
    }

    public void StopGyroscope()
    {
        Gyroscope.Current.IsOn = false;
        GamePlay.Instance.OnGameUpdate -= Steer;
    }

    public void ChangeSensitivity(float value) => factor = value;

    public void ChangeInertia(float value) => inertia = value;

    public void Acceleration()
    {
        currentAccY = Input.Acceleration.Y;
        // The difference has to be taken before previousAccY is overwritten, or it would come out
        // as zero.
        dAccY = currentAccY - previousAccY;
        previousAccY = currentAccY;
    }

    private void Steer()
    {
        var rate = Gyroscope.Current.RotationRate;
        // The axes are crossed here and again in RotateRole. With a factor of 0.1, one radian a
        // second about Y gives about 5.7 in X.
        var target = Vector2.RadiansToDegrees(new Vector2(rate.Y, rate.X)) * factor;
        Tween.To(null, () => temp, value => temp = value, target, inertia);
        BattleController.Instance.GetCtrl<BattlePlayerCtrl>()?.RotateRole(new Vector3(temp, 0));
    }
}
