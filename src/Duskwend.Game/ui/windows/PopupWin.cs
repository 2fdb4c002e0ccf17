namespace Duskwend.Game;

/// <summary>The shell of a dialog: it only records the buttons that it should offer.</summary>
public sealed class PopupWin : Component
{
    public Text? m_title;
    public Text? m_content;
    public List<UIBtnBase> m_btnList = [];
    public GroupAlpha? m_backGround;
    public List<Color> m_fontColor = [];

    public List<PopupState> statList { get; } = [];

    public Text? Title => m_title;

    public Text? Content => m_content;

    public void AddListener(string name, bool isFourse, Action Fun) => statList.Add(new PopupState(name, isFourse, Fun));

    public void Open()
    {
    }

    public void Close()
    {
    }

    public readonly record struct PopupState(string Name, bool isFocus, Action callBack);
}
