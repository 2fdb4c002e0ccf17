namespace Duskwend.Game;

public enum TeachType
{
    throwProp,
    hide,
    hp,
}

/// <summary>The tutorial pages, each shown once while the house stands still. The page on health then offers ghost mode.</summary>
public sealed class TeachPopup : Component
{
    /// <summary>One page for each <see cref="TeachType"/>.</summary>
    public SceneObject[] teachPopup = [];

    public UIBtnBase closeBtn = null!;
    public UIBtnBase sureBtn = null!;

    public TeachType teachType { get; private set; }

    public void Open(TeachType type)
    {
        teachType = type;
        Banner.Show(nameof(TeachPopup));
        ShowPage((int)type);
        Owner.SetActive(true);
    }

    public void Back()
    {
        Owner.SetActive(false);
        ShowPage(-1);
    }

    protected override void Started()
    {
        closeBtn.AddListener(Back);
        sureBtn.AddListener(Back);
    }

    protected override void Disabled()
    {
        Banner.Hide(nameof(TeachPopup));
    }

    private void ShowPage(int index)
    {
        for (var i = 0; i < teachPopup.Length; i++)
            teachPopup[i].SetActive(i == index);
    }
}
