/*
 * Takes the prop in hand on a tap, throws it along the camera's view in Use and drops it just
 * ahead in Discard. The flag isPick decides in Touched whether a contact breaks it: picking up
 * sets it, a throw leaves it set and a drop clears it. The breaking contact is passed to any AI it
 * belongs to, then come sound, noise and effect, and last the prop is removed.
 */
namespace Duskwend.Game;

/// <summary>A cup, vase or bottle to throw. It breaks where it lands, and the noise draws enemies there.</summary>
public sealed class ThrowProp : HeldProp, IContactListener
{
    private const float ThrowSpeed = 10;
    private const float BreakHeardWithin = 10;
    private const float BreakSoundSeconds = 4;

    public EffectName effectName;
    public PropsAudio hitAudio = new();

    /// <summary>Picked up and not dropped; it stays set in flight.</summary>
    public bool isPick { get; private set; }

    public override void Pick()
    {
    }

    public override void Interactive()
    {
        TakeHold();
        isPick = true;
        Backpack?.AddArmProp(this);
        PlayerRole?.AddBuff(BuffID.ThrowWeapon);
        AnalyticsManager.Instance.PickProp(this);
    }

    public override void Use()
    {
        AnalyticsManager.Instance.UseProp(this);
        inActivity = true;
        PlayerRole?.RemoveBuff(BuffID.ThrowWeapon);
        PlayWorkSound();
        // LetGo comes first because it makes the body non-kinematic again, so that the velocity
        // given by Launch can carry it.
        LetGo();
        Launch(ThrowSpeed);
    }

    public override void Discard()
    {
        isPick = false;
        PlayerRole?.RemoveBuff(BuffID.ThrowWeapon);
        TossAside();
    }

    public void Touched(Contact contact)
    {
        // Touching the player or something tagged PropTag does not use up the throw; the prop
        // stays ready to break on the next contact.
        if (!isPick || contact.Other.Owner.Tag is Role.PlayerTag or PropTag)
            return;

        // Two contacts can come in one step, and it breaks only once.
        isPick = false;
        HitAI(contact.Other);
        inActivity = false;
        PlayBreakSound();
        MakeNoise(hitAudio.soundRadius, hitAudio.soundLenth);
        PlayEffect(effectName, Transform.Position, Transform.EulerAngles);
        if (model is null)
        {
            Owner.Destroy();
            return;
        }

        model.playerTake = true;
        model.UnloadView();
    }

    protected override void Started()
    {
        base.Started();
        SetFalling(false);
    }

    private void PlayBreakSound()
    {
        // The sound has a source of its own, so it can play on after the prop is gone; that source
        // is destroyed after 4 seconds.
        if (AudioController.Instance.PlayOneShot(hitAudio.name, Transform.Position) is not { } source)
            return;

        source.audioSource.Spatial = true;
        source.audioSource.MaxDistance = BreakHeardWithin;
        source.Owner.Destroy(BreakSoundSeconds);
    }
}
