namespace Duskwend.Game;

/// <summary>A prop that the player carries in view, and that falls when let go.</summary>
public abstract class HeldProp : PropsView
{
    private const float DropAhead = 0.3f;
    private const float DropSpeed = 2;

    /// <summary>The model as it lies in the world.</summary>
    public SceneObject? lowPolygon;

    /// <summary>The model in the player's hand.</summary>
    public SceneObject? highPolgon;

    protected RigidBody? m_rigidbody => Get<RigidBody>();

    protected override void Started()
    {
        base.Started();
        ShowInHand(false);
    }

    /// <summary>A held prop is no obstacle to the player's own sight or shots.</summary>
    protected void TakeHold()
    {
        SetFalling(false);
        ShowInHand(true);
        Get<Collider>()?.IsEnabled = false;
        showInteractionUI = false;
    }

    protected void LetGo()
    {
        Transform.SetParent(BattleController.Instance.propsTransform, keepWorldPose: true);
        Owner.SetLayerOfTree(Layers.Default);
        ShowInHand(false);
        Get<Collider>()?.IsEnabled = true;
        SetFalling(true);
        showInteractionUI = true;
    }

    /// <summary>Lets go with a small push, so that the prop lands in front of the player.</summary>
    protected void TossAside()
    {
        LetGo();
        if (PlayerRole?.weaponPoint is { } hand)
            Transform.Position = hand.Position + hand.Forward * DropAhead;
        Launch(DropSpeed);
    }

    protected void Launch(float speed)
    {
        if (PlayerRole is { } role)
            m_rigidbody?.Velocity = role.roleCamera.Transform.Forward * speed;
    }

    protected void SetFalling(bool isFalling)
    {
        m_rigidbody?.UsesGravity = isFalling;
        m_rigidbody?.IsKinematic = !isFalling;
    }

    protected static EffectPlay? PlayEffect(EffectName name, Vector3 position, Vector3 eulerAngles) =>
        BattleController.Instance.GetCtrl<BattleEffectCtrl>()?.Play(name, position, eulerAngles);

    /// <summary>Tells the AI that a collider belongs to, if any, that this prop has hit it.</summary>
    protected bool HitAI(Collider collider)
    {
        var ai = collider.Owner.GetInParents<AITransform>()?.parent;
        ai?.OnHit(this);
        return ai is not null;
    }

    private void ShowInHand(bool isInHand)
    {
        if (lowPolygon is null || highPolgon is null)
            return;

        lowPolygon.SetActive(!isInHand);
        highPolgon.SetActive(isInHand);
    }
}
