namespace Duskwend.Engine;

/// <summary>Carries one value from where it stands to an end value.</summary>
internal sealed class ValueTween<T>(Component? target, Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> blend)
    : Tween(target, seconds) where T : struct
{
    private T start;

    private protected override void Begin() => start = get();

    private protected override void Apply(float progress)
    {
        var amount = Shape(progress);
        set(amount == 1 ? end : blend(start, end, amount));
    }
}
