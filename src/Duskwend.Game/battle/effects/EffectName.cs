namespace Duskwend.Game;

/// <summary>The particle effects. Each names an object template under "Effect/".</summary>
public enum EffectName
{
    GunShot,
    GunHit,
    TaserShot,
    TaserHit,
    CupHit,
    HuaPingHit,
    DissolveParticel,
}
