namespace Duskwend.Game;

/// <summary>The tweens and animation callbacks of a wake-up, which a skip must not leave behind.</summary>
public static class DelayActionSets
{
    public static List<Tween> tweeners => Runtime.Current.Get<Sets>().Tweens;

    public static List<AnimPlay> animPlays => Runtime.Current.Get<Sets>().Plays;

    public static void Clear()
    {
        tweeners.ForEach(tween => tween.Kill());
        animPlays.ForEach(play => play.OnEndPlay = null);
        tweeners.Clear();
        animPlays.Clear();
    }

    private sealed class Sets
    {
        public List<Tween> Tweens { get; } = [];

        public List<AnimPlay> Plays { get; } = [];
    }
}
