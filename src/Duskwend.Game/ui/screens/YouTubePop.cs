namespace Duskwend.Game;

/// <summary>Links to the game's four video channels.</summary>
public sealed class YouTubePop : Component
{
    private const int ChannelIdent = 1;

    public UIBtnBase closeBtn = null!;

    /// <summary>One button for each channel. Those that the settings give no address are hidden.</summary>
    public List<UIBtnBase> channels = [];

    public void Close() => Owner.SetActive(false);

    protected override void Started()
    {
        closeBtn.Clicked += Close;
        foreach (var (index, button) in channels.Index())
        {
            var address = GameSettings.Current.YouTubeChannels?.ElementAtOrDefault(index);
            button.Owner.SetActive(address != null);
            button.Clicked += () => CommonBase.GetInstance().CheckAppInstalled(ChannelIdent, address, null);
        }
    }
}
