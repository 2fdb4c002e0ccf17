namespace Duskwend.Game.GameEffect;

/// <summary>An effect that plays by itself when shown, and is over when its particles are.</summary>
public abstract class ParticleEffect : EffectBase
{
    public ParticleEmitter particle = null!;

    public override bool isComplete => particle.IsStopped;
}

/// <summary>The pistol's muzzle flash.</summary>
public sealed class GunShot : ParticleEffect;

/// <summary>Where a bullet strikes.</summary>
public sealed class GunHit : ParticleEffect;

/// <summary>The taser's discharge.</summary>
public sealed class TaserShot : ParticleEffect;

/// <summary>Where the taser strikes.</summary>
public sealed class TaserHit : ParticleEffect;

/// <summary>A cup breaking.</summary>
public sealed class CupHit : ParticleEffect;

/// <summary>A vase or bottle breaking.</summary>
public sealed class HuaPingHit : ParticleEffect;

/// <summary>An apparition dissolving.</summary>
public sealed class DissolveParticel : ParticleEffect;
