namespace Duskwend.Game;

/// <summary>The tween animations of a lid, a latch or a pair of doors, played as one.</summary>
internal static class PropAnimations
{
    public static void Play(this List<TweenAnimation> animations, bool forward)
    {
        foreach (var animation in animations)
        {
            if (forward)
                animation.PlayForwards();
            else
                animation.PlayBackwards();
        }
    }

    /// <summary>Calls back whenever one of the animations comes to rest, at either end.</summary>
    public static void OnRest(this List<TweenAnimation> animations, Action callback)
    {
        foreach (var animation in animations)
            animation.Rested += callback;
    }
}
