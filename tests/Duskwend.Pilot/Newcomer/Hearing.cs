namespace Duskwend.Pilot;

/// <summary>
/// What the newcomer's ears give: the loudest of her sounds that reaches the listener at -40 dBFS or more, by the engine's
/// own mix, with its pan and a guess at its distance that is off by up to half.
/// </summary>
internal sealed class Hearing(int seed)
{
    public const float Quietest = -40;

    private readonly Random guesses = new(seed);
    private float misjudgement = 1;

    public readonly record struct Sound(float Decibels, float Pan, float Distance);

    /// <summary>A new approach is judged afresh: each one may be taken for nearer or farther than it is.</summary>
    public void Forget() => misjudgement = 0.5f + guesses.NextSingle();

    public Sound? Listen(Vector3 ears)
    {
        Sound? loudest = null;
        foreach (var level in Mixer.Current.Levels)
        {
            if (level.Decibels < Quietest || loudest?.Decibels >= level.Decibels || !Her.Owns(level.Source))
                continue;
            var distance = Vector3.Distance(level.Source.Transform.Position, ears) * misjudgement;
            loudest = new Sound(level.Decibels, level.Pan, distance);
        }

        return loudest;
    }
}
