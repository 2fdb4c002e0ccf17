/*
 * Writes slider and language changes straight to the audio controller, the save or the language
 * controller, so there is nothing to confirm on closing. Refresh goes the other way and loads the
 * controls from the values in force. Showing the page freezes time, and both ways out, closing and
 * going to the main menu, release it. Optional controls are reached through null checks, so a
 * missing one is skipped.
 */
namespace Duskwend.Game;

/// <summary>The settings page, of the menu and of a running level, where it holds time still. A template may leave controls out.</summary>
public sealed class SetUI : UIViewBase
{
    /// <summary>A volume slider runs from 0 to this for a volume from 0 to 1.</summary>
    public const float FullVolume = 10;

    public UIBtnBase closeSetting = null!;
    public UIBtnBase? backMenu;
    public Slider music = null!;
    public Slider? effect;
    public Slider? rotate;
    public Text? musicValue;
    public Text? audioVaulu;
    public Text? rotateValue;
    public DropDown? language;
    public ShakeToggle shake = null!;
    public Text? versions;
    public UIBtnBase? privacyBtn;
    public UIBtnBase? ourBtn;
    public UIBtnBase? aboutUs;
    public UIBtnBase? email;
    public UIBtnBase? privateProto;
    public UIBtnBase? userProto;
    public UIBtnBase? emailPanle;

    /// <summary>Keeps the close button disabled for a second after each refresh.</summary>
    public bool flag;

    private static CommonBase Phone => CommonBase.GetInstance();

    public override void OnChildStart()
    {
        closeSetting.AddListener(ClosePage);
        privacyBtn?.AddListener(PrivacyBtn);
        ourBtn?.AddListener(OurBtn);
        backMenu?.AddListener(GoToMainPage);
        music.ValueChanged += SetMusicValue;
        effect?.ValueChanged += SetEffectValue;
        rotate?.ValueChanged += SetRotateSpeed;
        language?.ValueChanged += LanguageChange;
        // Without this switch the two buttons get no listener, so pressing them does nothing here.
        if (Phone.SwichState(E_SwichType.kefu))
        {
            aboutUs?.Owner.SetActive(true);
            aboutUs?.AddListener(OnAboutUs);
            email?.AddListener(OnEmail);
        }

        privateProto?.AddListener(OnPrivateProto);
        userProto?.AddListener(OnUserProto);
        emailPanle?.AddListener(OnEmailPanle);
    }

    public override void OnShowStart()
    {
        base.OnShowStart();
        BattleController.Instance.FreezeTime();
        ourBtn?.Owner.SetActive(Phone.SwichState(E_SwichType.kefu));
    }

    public override void Refresh(params object?[] args)
    {
        base.Refresh(args);
        // A volume of 0.7 puts the slider at 7, which ShowNumbers prints as 70.
        music.Value = AudioController.Instance.musicVolume * FullVolume;
        effect?.Value = AudioController.Instance.effectVolume * FullVolume;

        // The menu has no role to ask, so the stored multiplier is the one truth.
        rotate?.Value = Preferences.GetFloat(ConstKey.Rotate_Mul, 1);
        ShowNumbers();
        language?.Value = (int)LanguageController.Instance.currentLanguage;
        shake.Refresh();
        versions?.Value = Phone.GetVersionName();
        if (flag)
        {
            // In real time, or a page that has frozen the game could never be closed.
            closeSetting.Interactable = false;
            CoroutineUtil.WaitTime(1, ignoreTimeScale: true, () => closeSetting.Interactable = true);
        }
    }

    public override void OnCloseStart()
    {
        base.OnCloseStart();
        // Hides the email panel's control so that the next opening starts without it.
        OnEmailPanle();
        BattleController.Instance.UnfreezeTime();
    }

    public void SetMusicValue(float value)
    {
        AudioController.Instance.musicVolume = value / FullVolume;
        ShowNumbers();
    }

    public void SetEffectValue(float value)
    {
        AudioController.Instance.effectVolume = value / FullVolume;
        ShowNumbers();
    }

    public void SetRotateSpeed(float value)
    {
        LocalFileMgr.SetFLoat(ConstKey.Rotate_Mul, value);
        // Without a role only the saved multiplier changes; in a running level the role takes the
        // new value at once.
        if (Player.player.role.Exists())
            Player.player.role.mulRotateSpeed = value;

        ShowNumbers();
    }

    /// <summary>
    /// The drop-down's entries must stand in the numeric order of LanguageSetting, since the index
    /// is cast directly.
    /// </summary>
    public void LanguageChange(int index) => LanguageController.Instance.ChangeLanguage((LanguageSetting)index);

    public void OnAboutUs() => Phone.ShowUserCenter();

    public void OnPrivateProto() => Phone.ShowPrivacyPolicy();

    public void OnUserProto() => Phone.ShowUserProtocol();

    public void PrivacyBtn()
    {
    }

    public void OnEmail() => ServiceUI.WriteToSupport();

    public void OnEmailPanle() => emailPanle?.Owner.SetActive(false);

    public void OurBtn() => UIController.Instance.Get(WinName.ServiceUI).Open(TweenerType.None);

    public void ClosePage()
    {
        // Blocks a second press while the page closes; the next Refresh turns the button on again
        // after its second.
        if (flag)
            closeSetting.Interactable = false;

        OnExit();
    }

    /// <summary>Leaves the running mission for the main menu.</summary>
    public void GoToMainPage()
    {
        // With flag set, a disabled close button means the page has just been refreshed or is
        // already closing, and leaving is refused as well.
        if (flag && !closeSetting.Interactable)
            return;

        var battle = BattleController.Instance;
        battle.GetCtrl<BattleAICtrl>()?.Destroy();
        BattlePropsCtrl.Current?.Destroy();
        // This path hides the page directly instead of through OnExit, so it has to release the
        // freeze itself.
        battle.UnfreezeTime();
        battle.BackToMain();
        Owner.SetActive(false);
    }

    /// <summary>
    /// A missing slider makes the product null, which prints as an empty text. A rotate value of 2
    /// is shown as 10.
    /// </summary>
    private void ShowNumbers()
    {
        musicValue?.Value = $"{music.Value * 10:F0}";
        audioVaulu?.Value = $"{effect?.Value * 10:F0}";
        rotateValue?.Value = $"{rotate?.Value * 5:F0}";
    }
}
