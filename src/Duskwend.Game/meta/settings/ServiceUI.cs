/*
 * Wires the contact page's two buttons: one leaves the page, the other opens an email to the
 * support address in the settings.
 */
namespace Duskwend.Game;

/// <summary>The contact page.</summary>
public sealed class ServiceUI : UIViewBase
{
    public UIBtnBase closeBtn = null!;
    public UIBtnBase serviceBtn = null!;

    public static void WriteToSupport() => CommonBase.GetInstance().OpenEmail(GameSettings.Current.SupportEmail);

    public override void OnChildStart()
    {
        closeBtn.AddListener(() => OnExit());
        serviceBtn.AddListener(WriteToSupport);
    }
}
