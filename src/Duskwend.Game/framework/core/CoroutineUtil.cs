/*
 * Starts small waiting routines on GamePlay's runner and returns each as a Routine, through which
 * the wait can be stopped. The public methods only choose one of the private iterators, which do
 * the waiting and then call back; Stepping calls back after each step instead. The forms with args
 * hand the same array on to the callback. A null callback is allowed and leaves just the wait.
 */
namespace Duskwend.Game;

/// <summary>Waits that run on the hub's runner pool and end in a callback.</summary>
public static class CoroutineUtil
{
    public static Routine WaitUntil(Func<bool> predicate, Action? callback) => Start(Until(predicate, callback));

    public static Routine WaitUntil(Func<bool> predicate, Action<object?[]?>? callback, object?[]? args) =>
        WaitUntil(predicate, () => callback?.Invoke(args));

    /// <summary>Zero seconds waits one frame; less than zero calls back at once.</summary>
    public static Routine WaitTime(float seconds, bool ignoreTimeScale, Action? callback) =>
        Start(After(seconds, ignoreTimeScale, callback));

    public static Routine WaitTime(float seconds, bool ignoreTimeScale, Action<object?[]?>? callback, object?[]? args) =>
        WaitTime(seconds, ignoreTimeScale, () => callback?.Invoke(args));

    /// <summary>Steps a value towards <paramref name="endTime"/>, one step every <paramref name="perTime"/> seconds.</summary>
    public static Routine WaitPerSecond(float startTime, float endTime, float perTime, bool ignoreTimeScale, Action<float>? callback) =>
        Start(Stepping(startTime, endTime, perTime, ignoreTimeScale, callback));

    public static Routine WaitFixedUpdate(float seconds, Action<object?[]?>? callback, object?[]? args) =>
        Start(AfterPhysics(seconds, () => callback?.Invoke(args)));

    public static void StopCoroutine(Routine? routine) => routine?.Stop();

    private static Routine Start(IEnumerator routine) => GamePlay.Instance.StartCoroutine(routine);

    private static object Pause(float seconds, bool ignoreTimeScale) => ignoreTimeScale ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);

    private static IEnumerator Until(Func<bool> predicate, Action? callback)
    {
        // The condition is tested before the first wait, so one that already holds calls back
        // without a frame's delay.
        while (!predicate())
            yield return null;

        callback?.Invoke();
    }

    private static IEnumerator After(float seconds, bool ignoreTimeScale, Action? callback)
    {
        if (seconds >= 0)
            yield return seconds == 0 ? null : Pause(seconds, ignoreTimeScale);

        callback?.Invoke();
    }

    private static IEnumerator Stepping(float value, float end, float step, bool ignoreTimeScale, Action<float>? callback)
    {
        // The direction is settled once from the two ends. If they are equal the loop does not run
        // and there is no callback.
        var rising = value < end;
        while (rising ? value < end : value > end)
        {
            yield return Pause(step, ignoreTimeScale);
            // The value is not held at the end: from 0 to 1 in steps of 0.4, the callback gets
            // about 0.4, 0.8 and 1.2. The step must be above zero, or the end is never reached. It
            // is also the length of each pause.
            value += rising ? step : -step;
            callback?.Invoke(value);
        }
    }

    private static IEnumerator AfterPhysics(float seconds, Action callback)
    {
        // Zero seconds still waits one physics step, which the loop below would not do.
        if (seconds == 0)
            yield return Wait.PhysicsStep;

        // Waits in whole steps until they cover the time: if a step is 0.02, then 0.05 seconds
        // take three. Less than zero calls back without waiting.
        for (var waited = 0f; waited < seconds; waited += Time.PhysicsStep)
            yield return Wait.PhysicsStep;

        callback();
    }
}
