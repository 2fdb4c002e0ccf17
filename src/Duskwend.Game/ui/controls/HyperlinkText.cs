namespace Duskwend.Game;

/// <summary>Opens a web address when its object is clicked.</summary>
public sealed class HyperlinkText : Component, IClickHandler
{
    public string mLink = "";

    public void Click(PointerEvent pointer)
    {
        GameDebug.Log("超链接信息：" + mLink);
        Device.OpenAddress(mLink);
    }
}
