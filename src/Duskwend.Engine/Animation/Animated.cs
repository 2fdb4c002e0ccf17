namespace Duskwend.Engine;

/// <summary>A component that poses objects after the frame's ticks and before its late ticks.</summary>
public abstract class Animated : Component
{
    private bool isListed;

    /// <summary>Keeps moving while the game's time stands still.</summary>
    [Saved] public bool InRealTime { get; set; }

    protected override void Enabled()
    {
        if (!isListed)
        {
            isListed = true;
            Runtime.Current.Get<AnimationPlayer>().Add(this);
        }
    }

    private protected abstract void Advance(float seconds);

    private sealed class AnimationPlayer : IFrameStage
    {
        private readonly List<Animated> all = [];

        public FramePhase Phase => FramePhase.Animators;

        public void Add(Animated animated) => all.Add(animated);

        public void Run()
        {
            // A timeline shows objects with animators of their own; they join the list and are posed in this same frame.
            for (var i = 0; i < all.Count; i++)
            {
                var animated = all[i];
                try
                {
                    if (animated.Exists() && animated.IsRunning)
                        animated.Advance(animated.InRealTime ? Time.RealDelta : Time.Delta);
                }
                catch (Exception exception)
                {
                    Log.Fault(exception, animated.Owner);
                }
            }

            all.RemoveAll(static animated => !animated.Exists());
        }
    }
}
