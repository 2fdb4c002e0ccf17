namespace Duskwend.Content;

/// <summary>Pieces that several of the menu's windows share.</summary>
public static class MenuWidgets
{
    /// <summary>Shows a link only when the settings file has the address of that name.</summary>
    public static UIBtnBase ShownWith(this UIBtnBase link, string setting)
    {
        link.Owner.Add<ShownWithAddress>().setting = setting;
        return link;
    }

    public static NoVideoNotice AddNoVideoNotice(this SceneObject root)
    {
        var notice = root.AddLabel(PlayModeTexts.NoVideo, TextStyle.Body.In(Palette.Amber).Shadowed, "NoVideo")
            .At(Anchor.Middle, 0, -512, 1600, 52);
        notice.Owner.Add<GroupAlpha>().Alpha = 0;
        return notice.Owner.Hidden().Add<NoVideoNotice>();
    }

    /// <summary>A hidden holder for the cells that a window copies at run time.</summary>
    public static SceneObject AddPatterns(this SceneObject root) => root.AddBox("Patterns").Hidden();
}
