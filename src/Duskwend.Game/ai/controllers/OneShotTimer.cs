namespace Duskwend.Game;

internal static class OneShotTimer
{
    extension(Timer)
    {
        /// <summary>A started timer that calls back once and then leaves the manager.</summary>
        public static Timer After(float seconds, Action callback)
        {
            var timer = new Timer(seconds) { AutoKill = true };
            timer.OnComplete += callback;
            timer.Start();
            return timer;
        }
    }
}
