namespace Duskwend.Game;

/// <summary>A weapon that fires along the player's line of sight and then needs a moment.</summary>
public abstract class GunProp : HeldProp
{
    /// <summary>Seconds from a shot until the next is ready.</summary>
    public float reloadTime = 0.5f;

    /// <summary>The muzzle.</summary>
    public Transform shotTrans = null!;

    public bool canFire;

    /// <summary>Cooling down after a shot.</summary>
    public bool cdTime { get; protected set; }

    public override void Interactive()
    {
        TakeHold();
        Backpack?.AddArmProp(this);
        PlayerRole?.AddBuff(BuffID.ShotWeapon);
    }

    public abstract void Reloading();

    /// <summary>The recoil, the muzzle flash and the start of the cool-down.</summary>
    protected void Discharge(EffectName flash)
    {
        PlayerRole?.PlayAnimation(RoleAnimType.Shoot);
        PlayEffect(flash, shotTrans.Position, shotTrans.EulerAngles);
        cdTime = true;
        CallLater(Reloading, reloadTime);
    }

    protected static bool Aim(float range, int mask, out RayHit target)
    {
        target = default;
        return PlayerRole?.roleCamera.Transform is { } eye && Physics.CastRay(eye.Position, eye.Forward, out target, range, mask);
    }
}
