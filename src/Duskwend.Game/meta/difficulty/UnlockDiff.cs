namespace Duskwend.Game;

/// <summary>The panel of the main menu that announces a difficulty which a win has just unlocked.</summary>
public sealed class UnlockDiff : Component
{
    public MainUI mainUi = null!;
    public UIBtnBase okBtn = null!;
    public UIBtnBase close = null!;
    public Text diff = null!;

    /// <summary>Each is named "Image" and the number of its difficulty.</summary>
    public Image[] diffImages = [];

    private int showIndex;

    public void Show(int diffNum)
    {
        showIndex = diffNum;
        Owner.SetActive(true);
        foreach (var image in diffImages)
            image.Owner.SetActive(image.Owner.Name == $"Image{diffNum}");

        diff.Value = MenuText.DifficultyName(diffNum);
        Banner.Hide(nameof(UnlockDiff));
    }

    public void OK()
    {
        DiffUnlockMgr.Instance.SetNeedPopTips(0);
        Owner.SetActive(false);
        mainUi.ShowAD(showIndex);
    }

    /// <summary>The announcement stays due, so the menu makes it again.</summary>
    public void OnClose()
    {
        Owner.SetActive(false);
        mainUi.ShowLockText(showIndex);
    }

    protected override void Started()
    {
        okBtn.AddListener(OK);
        close.AddListener(OnClose);
    }
}
