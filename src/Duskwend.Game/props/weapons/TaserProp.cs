namespace Duskwend.Game;

/// <summary>The taser, the one thing that puts the ghost down. Its cartridges are the items of its group.</summary>
public class TaserProp : GunProp
{
    private const float Range = 100;
    private const float SparkOffSurface = 0.1f;
    private const int hitMask = ~(1 << Layers.TriggerLayer | 1 << Layers.Barrier);

    /// <summary>The cartridge on the muzzle, shown while loaded.</summary>
    public SceneObject bullet = null!;

    public PropsAudio fireAudio = new();

    private ViewTakeProp? buttleProp;

    /// <summary>It has been picked up at some time.</summary>
    public bool pick { get; private set; }

    /// <summary>A cartridge is loaded.</summary>
    public bool takeBullet { get; private set; }

    public override void Interactive()
    {
        pick = true;
        base.Interactive();
        Reloading();
        BattlePropsCtrl.Current?.ViewProp(model);
        AnalyticsManager.Instance.PickProp(this);
    }

    public override void Use()
    {
        if (takeBullet)
            Fire();
    }

    public void Fire()
    {
        if (cdTime || buttleProp is null)
            return;

        PlayAudio(fireAudio);
        Backpack?.UseProp(buttleProp, use: true);
        buttleProp = null;
        Discharge(EffectName.TaserShot);
        if (Aim(Range, hitMask, out var target))
        {
            PlayEffect(EffectName.TaserHit, target.Point + target.Normal * SparkOffSurface, Quaternion.Look(-target.Normal).EulerAngles);
            if (HitAI(target.Collider))
                AnalyticsManager.Instance.PlayerKillAI();
        }

        AnalyticsManager.Instance.UseProp(this);
    }

    /// <summary>Loads a cartridge from the backpack. With none left there, those that were taken return to where they lay.</summary>
    public override void Reloading()
    {
        if (unlockProp.Count == 0)
            return;

        buttleProp = unlockProp.Find(cartridge => cartridge.isActive)?.view is { } kind ? Backpack?.GetProp(kind) : null;
        takeBullet = buttleProp is not null;
        bullet.SetActive(takeBullet);
        if (!takeBullet)
            EventCenter.Dispatch(ConstKey.RefeshTaserBullet);
        cdTime = false;
    }

    public override void Discard()
    {
        PlayerRole?.RemoveBuff(BuffID.ShotWeapon);
        TossAside();
    }

    public override void OnEventGet(string eventID, PropsModel? source, string arg1, string arg2)
    {
        if (eventID is PropAction.Hide or PropAction.Show)
            Owner.SetActive(eventID == PropAction.Show);
    }

    public override void OnTakeProps(PropsModel? props)
    {
        if (pick && !takeBullet && IsOfMyGroup(props))
            Reloading();
    }

    public override void OnPropsCreat(PropsModel propsModel) => PairByGroup(propsModel);

    protected override void Started()
    {
        base.Started();
        SetFalling(false);
    }
}
