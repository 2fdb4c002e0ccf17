/*
 * Runs the controls for what the player holds or hides in. Buff events reach ShowBuff through
 * OnAddBuff and OnRemoveBuff, and it switches the throw, fire and hide buttons, the aiming point
 * and the hint. Throw and fire both use the armed prop of the backpack, and the hide button leaves
 * the hiding place. The hint line is shared with the chase warning, so whichever calls ShowHint
 * last decides what it says.
 */
namespace Duskwend.Game;

public sealed partial class GameUI
{
    private const int ThrowHintText = 1104;

    /// <summary>The aiming point.</summary>
    public SceneObject lookPoint = null!;

    public UIBtnBase throwBtn = null!;
    public UIBtnBase fireBtn = null!;
    public UIBtnBase hideBtn = null!;
    public TweenAnimation hideBtnAnim = null!;
    public SceneObject propTipRoot = null!;
    public Label propTip = null!;

    /// <summary>
    /// Set only by ShowHideBtn, so HideBtn knows whether there is a pulse to undo. The plain show
    /// in ShowBuff leaves it alone.
    /// </summary>
    private bool playHideBtnAnim;

    private static BattleBackpackCtrl? Backpack => BattleBackpackCtrl.Current;

    /// <summary>Shows the button that leaves the hiding place, pulsing.</summary>
    public void ShowHideBtn()
    {
        // The tutorial asks for this after a wait, by which time a death may have ended the hiding.
        if (Holds(BuffID.Hide))
        {
            hideBtn.Owner.SetActive(true);
            hideBtnAnim.Restart();
            playHideBtnAnim = true;
        }
    }

    public void HideHideBtn() => hideBtn.Owner.SetActive(false);

    private static bool Holds(BuffID buff) => Player.player.role?.ContainBuff(buff) ?? false;

    private static void UseArmProp() => Backpack?.UseArmProp();

    private void BindHandButtons()
    {
        throwBtn.AddListener(UseArmProp);
        fireBtn.AddListener(UseArmProp);
        hideBtn.AddListener(HideBtn);
    }

    private void HideBtn()
    {
        if (playHideBtnAnim)
        {
            playHideBtnAnim = false;
            hideBtnAnim.Pause();
            // Pausing can catch the button in mid-pulse, and without this it would keep that size
            // the next time it is shown.
            hideBtn.Transform.LocalScale = Vector3.One;
        }

        Backpack?.OutHidePoint();
    }

    private void OnAddBuff(Buff buff) => ShowBuff(buff.buffID, true);

    private void OnRemoveBuff(Buff buff) => ShowBuff(buff.buffID, false);

    private void ShowBuff(BuffID buff, bool isHeld)
    {
        switch (buff)
        {
            case BuffID.Hide:
                // When the buff ends, isHeld is false and so is this, which brings the stick and
                // the interaction panel back. Hiding places other than a bed leave both in view.
                var isUnderBed = isHeld && Player.player.role?.HidePropView is BedProp;
                hideBtn.Owner.SetActive(isHeld);
                leftJoyStick.Owner.SetActive(!isUnderBed);
                interactionUIPanel.SetActive(!isUnderBed);
                // Hiding puts both weapon buttons away, and leaving restores them from the buffs
                // still held. With ThrowWeapon alone, throws is true and shoots false, so the
                // throw button and its hint return.
                var (throws, shoots) = (!isHeld && Holds(BuffID.ThrowWeapon), !isHeld && Holds(BuffID.ShotWeapon));
                throwBtn.Owner.SetActive(throws);
                fireBtn.Owner.SetActive(shoots);
                if (throws)
                    ShowHint(ThrowHintText);
                else
                    propTipRoot.SetActive(shoots);
                break;
            case BuffID.ShotWeapon:
                lookPoint.SetActive(isHeld);
                fireBtn.Owner.SetActive(isHeld);
                break;
            case BuffID.ThrowWeapon:
                lookPoint.SetActive(isHeld);
                throwBtn.Owner.SetActive(isHeld);
                ShowHint(isHeld ? ThrowHintText : null);
                break;
        }
    }

    private void ShowHint(int? textId)
    {
        // Null hides the line but keeps the old key, which is why Refresh can call RefreshLanguage
        // on propTip at any time.
        propTipRoot.SetActive(textId is not null);
        if (textId is { } id)
        {
            propTip.Key = id;
            propTip.RefreshLanguage();
        }
    }
}
