namespace Duskwend.Engine;

/// <summary>The current run's random numbers, which follow from the host's seed.</summary>
public static class Chance
{
    /// <summary>From 0 up to, but never, 1.</summary>
    public static float Value => Generator.NextSingle();

    private static Random Generator => Runtime.Current.Get<State>().Generator;

    /// <summary>From <paramref name="min"/> up to, but never, <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max <= min ? min : Generator.Next(min, max);

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Generator.NextBytes(bytes);
        return new Guid(bytes);
    }

    private sealed class State
    {
        public Random Generator { get; } = new(Runtime.Current.Host.Seed);
    }
}
