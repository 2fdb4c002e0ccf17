namespace Duskwend.Game;

/// <summary>Asks the player for a permission. Only agreeing takes the page away.</summary>
public sealed class AuthorityPopPage : Component
{
    private Action? backBtnCallBack;
    private Action? enterBtnCallBack;

    public UIBtnBase backBtn = null!;
    public UIBtnBase enterBtn = null!;

    /// <summary>Takes two callbacks: for refusing, then for agreeing.</summary>
    public void Open(params Action?[] args)
    {
        CloseLoading();
        (backBtnCallBack, enterBtnCallBack) = (args[0], args[1]);
        Owner.SetActive(true);
    }

    public void ClickBackBtn() => backBtnCallBack?.Invoke();

    public void ClickEnterBtn()
    {
        enterBtnCallBack?.Invoke();
        Owner.SetActive(false);
        (backBtnCallBack, enterBtnCallBack) = (null, null);
        CloseLoading();
    }

    protected override void Created()
    {
        backBtn.AddListener(ClickBackBtn);
        enterBtn.AddListener(ClickEnterBtn);
    }

    private static void CloseLoading() => UIController.Instance.commpont.UiLoading.CloseNow(0, null);
}
