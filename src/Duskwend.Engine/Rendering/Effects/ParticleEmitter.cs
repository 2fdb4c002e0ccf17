namespace Duskwend.Engine;

/// <summary>One particle as it is now, in world space.</summary>
public readonly record struct Particle(Vector3 Position, float Size, float Angle, Color Color);

/// <summary>
/// Sparks, smoke and dust. A particle's whole flight follows from its number and its age, so nothing is simulated and an
/// emitter that nobody sees costs nothing. Particles move with their emitter and leave along its forward.
/// </summary>
public sealed class ParticleEmitter : Component
{
    private double startedAt;
    private float emitsFor;
    private uint seed;
    private bool hasPlayed;

    /// <summary>Left out, particles are soft round spots.</summary>
    [Saved] public Texture? Texture { get; set; }

    /// <summary>Glowing particles add their light to the picture; the others cover it and are lit by the room.</summary>
    [Saved] public bool Glows { get; set; }

    [Saved] public int Count { get; set; } = 16;

    /// <summary>The seconds over which the particles are let go; 0 is one burst. A looping emitter keeps them all in the air.</summary>
    [Saved] public float Duration { get; set; }

    [Saved] public bool Loops { get; set; }

    /// <summary>The longest a particle lives. Lives, speeds and sizes vary down to half of what is given.</summary>
    [Saved] public float Lifetime { get; set; } = 1;

    [Saved] public float Speed { get; set; } = 1;

    /// <summary>How far from the forward they may fly, in degrees; 180 is every way.</summary>
    [Saved] public float Spread { get; set; } = 180;

    /// <summary>The size of the box, centred on the emitter, in which they start.</summary>
    [Saved] public Vector3 Box { get; set; }

    /// <summary>Acceleration in world space.</summary>
    [Saved] public Vector3 Gravity { get; set; }

    /// <summary>How quickly the air takes their speed, for each second.</summary>
    [Saved] public float Drag { get; set; }

    [Saved] public float StartSize { get; set; } = 0.05f;

    [Saved] public float EndSize { get; set; } = 0.05f;

    [Saved] public Color StartColor { get; set; } = Color.White;

    [Saved] public Color EndColor { get; set; } = Color.White.WithAlpha(0);

    /// <summary>The share of its life over which a particle fades in.</summary>
    [Saved] public float FadeIn { get; set; }

    /// <summary>True once it has stopped letting particles go and the last has died.</summary>
    public bool IsStopped => !hasPlayed || Age >= emitsFor + Lifetime;

    public Bounds WorldBounds
    {
        get
        {
            var flight = Speed * Lifetime + Gravity.Length() * Lifetime * Lifetime / 2 + Math.Max(StartSize, EndSize);
            return Bounds.Around(Vector3.Zero, Box).Grown(flight).Transformed(Transform.LocalToWorld);
        }
    }

    private float Age => (float)(Time.Elapsed - startedAt);

    /// <summary>False when the particle of that number is not in the air.</summary>
    public bool TryGetParticle(int number, out Particle particle)
    {
        particle = default;
        var age = Age - (Loops ? Lifetime : Duration) * number / Count;

        // A loop is under way from the start, so that a room's dust is already hanging when the player walks in.
        var round = Loops ? MathF.Floor(age / Lifetime) : 0;
        age -= round * Lifetime;
        var state = seed + (uint)number * 7919 + (uint)(int)round * 104729;
        var life = Lifetime * Varied(ref state);
        if (!hasPlayed || age < 0 || age > life || Age - age > emitsFor + 0.001f)
            return false;

        var start = (new Vector3(Next(ref state), Next(ref state), Next(ref state)) - new Vector3(0.5f)) * Box;
        var ahead = float.Lerp(1, MathF.Cos(float.DegreesToRadians(Spread)), Next(ref state));
        var (sine, cosine) = MathF.SinCos(Next(ref state) * MathF.Tau);
        var direction = new Vector3(new Vector2(sine, cosine) * MathF.Sqrt(1 - ahead * ahead), ahead);
        var flown = Speed * Varied(ref state) * (Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age);
        var progress = age / life;
        var color = Color.Lerp(StartColor, EndColor, progress);
        particle = new Particle(
            Transform.TransformPoint(start + direction * flown) + Gravity * (age * age / 2),
            float.Lerp(StartSize, EndSize, progress) * Varied(ref state),
            Next(ref state) * MathF.Tau + (Next(ref state) - 0.5f) * age,
            progress < FadeIn ? color.WithAlpha(color.A * progress / FadeIn) : color);
        return true;
    }

    protected override void Enabled()
    {
        Graphics.Current.Emitters.Add(this);
        Begin();
    }

    protected override void Disabled()
    {
        Graphics.Current.Emitters.Remove(this);
        hasPlayed = false;
    }

    private static float Varied(ref uint state) => 0.5f + Next(ref state) / 2;

    private static float Next(ref uint state)
    {
        state = state * 747796405 + 2891336453;
        var mixed = ((state >> (int)((state >> 28) + 4)) ^ state) * 277803737;
        return ((mixed >> 22) ^ mixed) / (float)uint.MaxValue;
    }

    private void Begin()
    {
        hasPlayed = true;
        startedAt = Time.Elapsed;
        emitsFor = Loops ? float.PositiveInfinity : Duration;
        seed = (uint)Time.Frame * 2654435761 + BitConverter.SingleToUInt32Bits(Transform.Position.X + Transform.Position.Z);
    }
}
