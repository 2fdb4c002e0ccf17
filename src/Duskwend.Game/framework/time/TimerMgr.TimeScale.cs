namespace Duskwend.Game;

public sealed partial class TimerMgr
{
    private const float FullSpeedPhysicsStep = 0.02f;

    private Routine? m_timeScaleAnimator;

    /// <summary>The priority of the time scale last set. It never goes down.</summary>
    public float timeScaleOrder { get; private set; }

    /// <summary>Sets the time scale together with the physics step, which must always follow it.</summary>
    public static void ApplyTimeScale(float scale)
    {
        Time.Scale = scale;
        Time.PhysicsStep = FullSpeedPhysicsStep * scale;
    }

    public void SetTimeScale(float target, int order)
    {
        if (Claim(order))
            ApplyTimeScale(target);
    }

    /// <summary>Eases the time scale to the target over real seconds, then snaps back to full speed.</summary>
    public void SetTimeScale(float target, Curve curve, float duration, int order)
    {
        if (Claim(order))
            m_timeScaleAnimator = StartCoroutine(EaseTimeScale(target, curve, duration));
    }

    private bool Claim(int order)
    {
        order = Math.Max(order, 0);
        if (timeScaleOrder > order)
            return false;

        m_timeScaleAnimator?.Stop();
        timeScaleOrder = order;
        return true;
    }

    private static IEnumerator EaseTimeScale(float target, Curve curve, float duration)
    {
        var start = Time.Scale;
        for (var passed = 0f; passed < duration; passed += Time.RealDelta)
        {
            ApplyTimeScale(float.Lerp(start, target, curve.Evaluate(passed / duration)));
            yield return null;
        }

        ApplyTimeScale(1);
    }
}
