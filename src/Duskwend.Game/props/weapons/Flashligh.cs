/*
 * Runs the battery and the light from Tick, but only while the flashlight is picked up and not
 * switched off by the level. The seconds in m_time count down, and at zero lowPower is set; from
 * then on the ticks look for shakes and keep a flicker routine going. RefeshPower ends that state
 * and fills the battery. The intensity that the light has in Started serves as full brightness,
 * which the flicker scales and the other methods restore.
 */
namespace Duskwend.Game;

/// <summary>The flashlight. When its battery is flat it flickers, until three quick shakes wind it up again.</summary>
public sealed class Flashligh : HeldProp
{
    private const float ShakeThreshold = 0.8f;
    private const float ShakeWindow = 1;
    private const int ShakesToRecharge = 3;

    public Light m_light = null!;

    /// <summary>Seconds of light in a full battery.</summary>
    public float duration = 120;

    /// <summary>The share of full brightness over one flicker.</summary>
    public Curve lowPowerCurve = null!;

    public float lightFlickerTime = 2;
    public float lightFlickerInterval = 3;

    private float timeLimit = ShakeWindow;
    private int shakeCount;
    private Routine? flicker;

    public float lightIntensity { get; private set; } = 1;

    public bool pick { get; private set; }

    public bool lowPower { get; private set; }

    /// <summary>Switched off by the level.</summary>
    public bool isClose { get; private set; }

    /// <summary>Seconds of light left.</summary>
    public float m_time { get; private set; }

    public override void Interactive()
    {
        if (PlayerRole is not { } role)
            return;

        pick = true;
        PlayWorkSound();
        TakeHold();
        m_light.Intensity = lightIntensity;
        Util.SetParentZero(Transform, role.lightPoint);
        Backpack?.lightProp = this;
        model?.DisptchEvent();
    }

    public override void Discard()
    {
        pick = false;
        LetGo();
    }

    public void RefeshPower()
    {
        lowPower = false;
        m_time = duration;
        timeLimit = ShakeWindow;
        shakeCount = 0;
        // Stopped before the brightness is restored, or the next step of the flicker would
        // overwrite it.
        flicker?.Stop();
        if (!isClose)
            m_light.Intensity = lightIntensity;
    }

    public override void OnEventGet(string eventID, PropsModel? source, string arg1, string arg2)
    {
        if (eventID is not (PropAction.LightOff or PropAction.LightOn))
            return;

        isClose = eventID == PropAction.LightOff;
        flicker?.Stop();
        m_light.Intensity = isClose ? 0 : lightIntensity;
    }

    protected override bool Holds(string condition) => condition == PropCondition.Used;

    protected override void Started()
    {
        base.Started();
        lightIntensity = m_light.Intensity;
        m_rigidbody?.UsesGravity = true;
        m_time = duration;
    }

    protected override void Tick()
    {
        base.Tick();
        // The battery drains only in the hand and switched on, so time spent lying in the world or
        // closed by the level costs nothing.
        if (!pick || isClose)
            return;

        if (lowPower)
        {
            CountShakes();
        }
        else
        {
            m_time -= Time.Delta;
            lowPower = m_time <= 0;
        }

        // Hiding puts the flashlight away, which ends its routines; this also starts the flicker again afterwards.
        if (lowPower && flicker is null or { IsDone: true })
            flicker = StartRoutine(Flicker());
    }

    private void CountShakes()
    {
        if (DeviceInfo.Instance.GetGyrocsopeY() > ShakeThreshold)
        {
            shakeCount++;
            AudioController.Instance.PlayOneShot(AudioName.Shakingflashlight);
        }

        if (shakeCount >= ShakesToRecharge)
            RefeshPower();
        // RefeshPower has zeroed the count, so a recharge leaves here too. Otherwise the window
        // does not run until a first shake is counted.
        if (shakeCount == 0)
            return;

        // Later shakes do not extend the window. With shakes at 0, 0.4 and 0.9 seconds the battery
        // is recharged; if the third comes at 1.1, the count has already gone back to zero and
        // that shake is the first of a new window.
        timeLimit -= Time.Delta;
        if (timeLimit <= 0)
        {
            timeLimit = ShakeWindow;
            shakeCount = 0;
        }
    }

    private IEnumerator Flicker()
    {
        AudioController.Instance.PlayOneShot(AudioName.FlashlightBright);
        for (var t = 0f; t < lightFlickerTime; t += Time.Delta)
        {
            // The curve is read from 0 to just under 1: with a flicker of 2 seconds, t = 0.5 reads
            // it at 0.25.
            m_light.Intensity = lightIntensity * lowPowerCurve.Evaluate(t / lightFlickerTime);
            yield return null;
        }

        // The routine is not done during this pause, which keeps Tick from starting another. The
        // light holds the last value from the curve meanwhile, and with the defaults a flicker
        // begins about every 5 seconds.
        yield return Wait.Seconds(lightFlickerInterval);
    }
}
