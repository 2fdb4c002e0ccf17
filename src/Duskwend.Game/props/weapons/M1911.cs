namespace Duskwend.Game;

/// <summary>The pistol. It makes sparks and noise, and does nothing at all to the ghost.</summary>
public sealed class M1911 : GunProp
{
    public int bulletCount;

    /// <summary>The slide, which stays back after the last bullet.</summary>
    public Transform m_trans = null!;

    public Vector3 emptyPos;

    public override void Use()
    {
        if (bulletCount > 0)
            Fire();
    }

    public void Fire()
    {
        if (cdTime)
            return;

        PlayWorkSound();
        Discharge(EffectName.GunShot);
        if (Aim(float.PositiveInfinity, Physics.DefaultMask, out var target))
        {
            PlayEffect(EffectName.GunHit, target.Point, Quaternion.Look(target.Normal).EulerAngles);
            HitAI(target.Collider);
        }

        if (bulletCount <= 1)
            m_trans.LocalPosition = emptyPos;
    }

    /// <summary>The bullet is counted here, once the cool-down is over.</summary>
    public override void Reloading()
    {
        bulletCount--;
        cdTime = false;
    }

    public override void Discard()
    {
        PlayerRole?.RemoveBuff(BuffID.ShotWeapon);
        LetGo();
    }

    protected override void Started()
    {
        base.Started();
        m_rigidbody?.UsesGravity = true;
    }
}
